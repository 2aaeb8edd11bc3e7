using Twangkeep.Game.Battle.Units.Attacks;
using Twangkeep.Platform.Physics;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>
/// Widens the collider of an enemy that is scaled up, as a boss is, and lengthens the reach of its blows; neither follows
/// the scale by itself, and the giant would stand on top of its opponents. Shots fly no further than before.
/// </summary>
internal sealed class Bulk : Component
{
    private float growth = 1;

    protected override void OnFrame()
    {
        var scale = MathF.Max(Transform.LocalScale.Y / Side.Enemies.Scale, 1);
        if (scale == growth)
        {
            return;
        }

        (var change, growth) = (scale / growth, scale);
        SceneObject.Require<BoxCollider>().Size *= new Vector2(change, 1);
        if (SceneObject.Get<MeleeAttack>() is not null)
        {
            SceneObject.Require<CircularTargeting2D>().radius *= change;
        }
    }
}
