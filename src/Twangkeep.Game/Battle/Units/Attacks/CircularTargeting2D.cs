using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>
/// Finds the living fighters strictly ahead and the other side's castles within a circle. Fighters come before castles,
/// and each in the order in which physics gives them, not by distance.
/// </summary>
public sealed class CircularTargeting2D : Component, ITargeting
{
    // Shared by all fighters: a search has ended before the next begins.
    private static readonly List<Collider> Nearby = [];

    /// <summary>The fighter's reach; the attack range stat plays no part.</summary>
    public float radius = 5;

    public LayerMask targetLayer;
    public LayerMask castleLayer;

    private Unit Unit => field ??= SceneObject.Require<Unit>();

    public List<Health> FindTargets()
    {
        List<Health> targets = [];
        Search(targetLayer, FighterAhead, targets);
        Search(castleLayer, OpposingCastle, targets);
        return targets;
    }

    /// <summary>The head of <see cref="FindTargets"/>, without the cost of the list.</summary>
    public Health? FindFirstTarget() => Search(targetLayer, FighterAhead) ?? Search(castleLayer, OpposingCastle);

    private static Health? FighterAhead(Unit seeker, SceneObject other)
    {
        var lead = other.Transform.Position.X - seeker.Transform.Position.X;
        return (seeker.IsPlayerUnit ? lead > 0 : lead < 0) ? other.Get<Health>() : null;
    }

    private static Health? OpposingCastle(Unit seeker, SceneObject other) =>
        other.Get<Castle>() is { } castle && castle.IsPlayer != seeker.IsPlayerUnit ? other.Get<Health>() : null;

    /// <summary>Collects every living target if given a list to fill; otherwise returns the first.</summary>
    private Health? Search(LayerMask layers, Func<Unit, SceneObject, Health?> pick, List<Health>? all = null)
    {
        PhysicsWorld.FindInCircle(Transform.Position, radius, layers, Nearby);
        foreach (var collider in Nearby)
        {
            if (pick(Unit, collider.SceneObject) is not { IsDead: false } target)
            {
                continue;
            }

            if (all is null)
            {
                return target;
            }

            all.Add(target);
        }

        return null;
    }
}
