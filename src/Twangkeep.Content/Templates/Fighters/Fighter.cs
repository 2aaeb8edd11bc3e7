/*
 * Assembles a complete fighter from a rig and a fighting style. Build makes the root object with
 * its stats, health, movement, targeting and collider, lets the style build the figure's parts and
 * attack, and finally hangs the shadow and the model beneath the root. A rig serves one fighter
 * only, because its model ends up under that fighter.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.Attacks;
using Twangkeep.Game.Battle.Units.Movement;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>Makes a fighter of a rig. Its position is its belly, not its feet, because that is where shots are aimed.</summary>
internal static class Fighter
{
    private const float BellyHeight = 0.35f;
    private const float BarClearance = 0.25f;
    private const float WidthOfPlainShadow = 55;
    /// <summary>
    /// The share of the difference in width that the shadow takes on: at a width of 110, twice the
    /// plain one, it is scaled by 1.7 and not 2.
    /// </summary>
    private const float ShadowGrowth = 0.7f;

    /// <summary>Off the screen, the lane and every trigger, for a hero that is still inside its ball.</summary>
    private static readonly Vector2 WaitingPlace = new(0, 40);

    public static SceneObject Build(Rig rig, FightingStyle style)
    {
        var (side, foe) = (rig.Side, rig.Side.Opponent);
        var fighter = new SceneObject(rig.Id) { Layer = side.FighterLayer }
            .At(WaitingPlace)
            .Scaled(side.Facing * side.Scale, side.Scale);
        // Kept in variables because each is both a component of the fighter and a reference held
        // by Unit or Health.
        var (hit, death, bar) = (Effects.FighterHit(), Effects.FighterDeath(), Bar(rig));
        fighter.With(
            new Unit
            {
                baseStats = GameAssets.Require<UnitStatsSo>(rig.Id),
                isPlayerUnit = side.IsPlayer,
                smokeExplosionTemplate = Effects.SmokeExplosion,
                deathFeedback = death,
            },
            new Health { damageFeedback = hit, deathFeedback = death, healthBar = bar },
            new PathMovement { moveDirection = new Vector2(side.Facing, 0) },
            new CircularTargeting2D { radius = style.Reach, targetLayer = foe.FighterLayer, castleLayer = foe.CastleLayer },
            Lane.Across(width: rig.Measures.Width * side.Scale / Screen.PixelsPerUnit),
            new SortingGroup(),
            new SpriteSorter(),
            hit,
            death,
            bar);
        fighter.With(style.Equip(rig));
        if (side.IsPlayer)
        {
            fighter.With(new UnitProgression(), new Body { IsKinematic = true });
        }
        else
        {
            // Bulk requires the box collider and, for a melee fighter, the targeting, so both must
            // be on the fighter.
            fighter.With(new Bulk());
        }

        // Children take on the root's scale, so the drop is divided by it: for a hero 0.35 / 1.3 =
        // 0.27, which comes out as 0.35 on the lane.
        return fighter.Holding(Shadow(rig, fighter.Transform), rig.Model.SceneObject.At(0, -BellyHeight / side.Scale));
    }

    /// <summary>A boss is twice as high but has its bar's offset tripled; half the height in the anchor makes that fit.</summary>
    private static HealthBar Bar(Rig rig)
    {
        // Counted from the belly. With a top of 1 the bar sits at 0.75 + 0.5 = 1.25; a boss gets
        // 0.75 + 1.5 = 2.25, again 0.25 above its doubled top.
        var top = rig.Measures.Height * rig.Side.Scale / Screen.PixelsPerUnit - BellyHeight;
        return new HealthBar(Lane.BarBack, Lane.BarFill)
        {
            Anchor = new(0, top / 2 + BarClearance),
            Offset = new(0, top / 2),
            Color = rig.Side.BarColor,
        };
    }

    private static SceneObject Shadow(Rig rig, Transform fighter) => new SceneObject("Shadow")
        .At(0, -BellyHeight / rig.Side.Scale)
        .Scaled(float.Lerp(1, rig.Measures.Width / WidthOfPlainShadow, ShadowGrowth))
        .With(
            new SpriteRenderer { Sprite = Sprite.Named("fighters/shadow") },
            new FollowTarget { Target = fighter, Offset = new Vector2(0, -BellyHeight) });
}
