/*
 * Supplies the parts of a battlefield: the two strongholds, the triggers at the lane's ends and
 * the overlay for damage numbers, as well as the collider and bar pictures that fighters share
 * with the castles. Strongholds and ends are placed against their side's facing, so the heroes'
 * are on the left and the enemies' on the right. Ends also changes the physics world, so a scene
 * that leaves it out loses more than the triggers.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.DamageNumbers;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>What a scene needs for fighters to fight in it. The pieces bring their own y; only their x may change.</summary>
public static class Lane
{
    public const float CastleGround = -9;
    public const float EndX = 7.5f;
    public const float Middle = (Unit.LaneFront + Unit.LaneBack) / 2;

    /// <summary>Behind every fighter, so that a castle hides nobody.</summary>
    public const int CastleOrder = 300;

    private const float ColliderHeight = 4;
    /// <summary>
    /// A castle's position is its heart, at -9 + 0.8 = -8.2; the picture is lowered by the same
    /// amount so that it stands on the ground.
    /// </summary>
    private const float CastleHeartHeight = 0.8f;
    /// <summary>
    /// Half of it lies in front of the castle's position, so a squire with a reach of 0.95 strikes
    /// from 1.95 away.
    /// </summary>
    private const float CastleWidth = 2;

    /// <summary>
    /// Pairs of time and scale: a number leaps from 0.3 to 0.95, drops to 0.7 and then shrinks
    /// slowly to 0.55.
    /// </summary>
    private static readonly Curve NumberPop = new((0, 0.3f), (0.1f, 0.95f), (0.25f, 0.7f), (1, 0.55f));
    private static readonly Curve NumberFade = new((0, 0), (0.4f, 1));

    public static Sprite BarBack => Sprite.Named("ui/bar-back");

    public static Sprite BarFill => Sprite.Named("ui/bar-fill");

    public static SceneObject PlayerCastle(float health) => Stronghold("Castle", "field/castle", Side.Heroes, health);

    public static SceneObject Cave(float health) => Stronghold("Cave", "field/cave", Side.Enemies, health);

    /// <summary>Both lane ends. Also spares physics the contacts among fighters and castles, which nothing listens to.</summary>
    public static SceneObject Ends()
    {
        var combatants = new LayerMask(Side.Heroes.Layers.Bits | Side.Enemies.Layers.Bits);
        // The same mask twice covers every pairing, friend with friend included. The ends are
        // given no layer of either side, so they still meet the fighters.
        PhysicsWorld.KeepApart(combatants, combatants);
        return new SceneObject("Lane Ends").Holding(End(Side.Heroes), End(Side.Enemies));
    }

    public static SceneObject DamageNumbers(int canvasOrder)
    {
        var overlay = Pieces.Overlay("Damage Numbers", canvasOrder);
        return overlay.With(new DamageNumberSpawner
        {
            canvas = overlay.Require<Canvas>(),
            numberTemplate = new(Number),
            heightOffset = 1.1f,
            spawnRadius = 0.5f,
        });
    }

    /// <summary>A collider that spans the lane's depth from anywhere on it, so that only distance along it counts.</summary>
    internal static BoxCollider Across(float width) => new() { Size = new Vector2(width, ColliderHeight), IsTrigger = true };

    private static SceneObject Stronghold(string name, string picture, Side side, float health)
    {
        var sprite = Sprite.Named(picture);
        // The fall goes to Castle and not to Health, which gets no death feedback here as a
        // fighter's does.
        var (hit, fall) = (Effects.CastleHit(), Effects.CastleFall());
        // Height of the picture above the heart: one that rises 3 above the ground gives 2.2, and
        // the bar sits at 2.3, just over it.
        var top = sprite.Bounds.Max.Y / Screen.PixelsPerUnit - CastleHeartHeight;
        var bar = new HealthBar(BarBack, BarFill) { Offset = new(0, top + 0.1f), Size = new(2.2f, 0.34f), Color = side.BarColor };
        return new SceneObject(name) { Layer = side.CastleLayer }
            .At(-side.Facing * GameManager.CastleDistance, CastleGround + CastleHeartHeight)
            .With(
                new Health { maxHealth = health, damageFeedback = hit, healthBar = bar },
                new Castle { isPlayer = side.IsPlayer, destroyFeedback = fall },
                Across(CastleWidth),
                hit,
                fall,
                bar)
            .Holding(new SceneObject("Picture").At(0, -CastleHeartHeight).With(
                new SpriteRenderer { Sprite = sprite, SortingOrder = CastleOrder }));
    }

    /// <summary>
    /// The flag tells whose end this is: the heroes' is at -7.5 and the enemies' at 7.5.
    /// </summary>
    private static SceneObject End(Side side) => new SceneObject("Lane End").At(-side.Facing * EndX, Middle).With(
        Across(width: 0.5f), new DeathCollider { isPlayer = side.IsPlayer });

    private static SceneObject Number() => Widget.Box("Number").Sized(400, 100).With(
        new Label { Wraps = false, ShrinksToFit = false },
        new DamageNumber { scaleOverLifetime = NumberPop, fadeOutCurve = NumberFade, horizontalForceRange = 190 });
}
