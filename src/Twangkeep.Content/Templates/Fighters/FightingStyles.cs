/*
 * Makes the fighting styles, each a reach and a function that Fighter.Build calls once per
 * fighter. That function first has the rig build its parts, since the animation needs their
 * transforms, and returns the walk, the attack animation and the attack that holds it, plus an
 * effect for some styles. What is made outside the function, such as the sounds, the slime's
 * droplets and a missile's template, is shared by the fighters of a style.
 */
using Twangkeep.Content.Sounds;
using Twangkeep.Game.Battle.Units.Animations;
using Twangkeep.Game.Battle.Units.Attacks;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>The five ways of fighting. Weapons point up and figures face right, so a forward turn is a negative one.</summary>
internal static class FightingStyles
{
    private static readonly AudioSource SwingSound = new(SoundBank.Swing);
    private static readonly AudioSource SquelchSound = new(SoundBank.Squelch);

    public static FightingStyle Swing(float reach) => new(reach, rig =>
    {
        var limbs = rig.BuildFigure();

        // A negative scale turns the slash round for a fighter that faces left.
        var side = rig.Side;
        // The offset is scaled along with the fighter, so the reach is divided by that scale: a
        // squire's 0.95 / 1.3 = 0.73 comes out as 0.95 on the lane.
        var slash = new ParticleEffect { Burst = Bursts.Slash, Offset = new(reach / side.Scale, 0.25f), Scale = side.Facing };
        var animation = new MeleeSwingAnimation
        {
            modelTransform = rig.Model,
            weaponTransform = limbs.Weapon,
            windupRotation = 14,
            swingRotation = -78,
            leanForward = -10,
            windupPosition = new(0.05f, 0.26f),
            swingPosition = new(0.02f, 0.14f),
            followThroughPosition = new(0, 0.08f),
            swingImpactShake = 0.03f,
            swingEffect = slash,
            swingSound = SwingSound,
        };
        // The slash has to be returned too: the animation merely refers to it, and Fighter.Build
        // adds to the fighter just what is in this array.
        return [limbs.Walk, slash, animation, new MeleeAttack { attackAnimation = animation }];
    });

    /// <summary>For heroes only: a stab aims by the fighter's facing, which a mirrored enemy would apply twice.</summary>
    public static FightingStyle Stab(float reach) => new(reach, rig =>
    {
        var limbs = rig.BuildFigure();
        // The spear points up at rest, so a turn of -80 lays it almost level; from -0.13 to 0.09
        // it then travels 0.22.
        var animation = new SpearStabAnimation
        {
            modelTransform = rig.Model,
            spearTransform = limbs.Weapon,
            rotationForAttack = -80,
            leanForward = -8,
            windupDistance = -0.13f,
            thrustDistance = 0.09f,
            thrustStretchX = 1.08f,
            stabSound = SwingSound,
        };
        return [limbs.Walk, animation, new MeleeAttack { attackAnimation = animation }];
    });

    public static FightingStyle Lunge(float reach, Color slime)
    {
        var droplets = Bursts.Splash(slime);
        return new FightingStyle(reach, rig =>
        {
            // Only the tip's x is used, so the splash stays at the height of the fighter's
            // position, its belly.
            var splash = new ParticleEffect { Burst = droplets, Offset = new(rig.Measures.Tip.X / Screen.PixelsPerUnit, 0) };
            var animation = new SlimeAttackAnimation
            {
                modelTransform = rig.Model,
                attackDuration = 0.5f,
                attackEffect = splash,
                attackSound = SquelchSound,
            };
            return [rig.BuildBlob(), splash, animation, new MeleeAttack { attackAnimation = animation }];
        });
    }

    /// <param name="missile">A picture in <c>art/shots</c>.</param>
    public static FightingStyle Shoot(float reach, string missile)
    {
        // One template is enough for the style, as a missile is built the same for either side.
        var shot = ShotTemplates.Missile(missile);
        return new FightingStyle(reach, rig =>
        {
            var limbs = rig.BuildFigure();
            var animation = new RangedShootAnimation
            {
                modelTransform = rig.Model,
                weaponTransform = limbs.Weapon,
                leftHandTransform = limbs.BackHand,
                recoilDirection = new(0.7f, 1),
                recoilDistance = 0.2f,
            };
            return Ranged(limbs, animation, shot);
        });
    }

    public static FightingStyle Cast(float reach, Spell spell) => new(reach, rig =>
    {
        var limbs = rig.BuildFigure();
        // The charge is scaled along with the caster, so a hero's gets 0.8 / 1.3 = 0.62, which
        // shows as 0.8, the scale at which the orb itself spawns.
        var animation = new WizardCastAnimation
        {
            modelTransform = rig.Model,
            staffTransform = limbs.Weapon,
            leftHandTransform = limbs.BackHand,
            spellOriginTransform = limbs.Tip,
            spellChargeEffect = spell.Charge,
            spellEffectScale = ShotTemplates.Scale / rig.Side.Scale,
            staffRaiseHeight = 0.22f,
            staffRotation = -18,
            handRaiseHeight = 0.15f,
        };
        // Unlike a missile, an orb is given the layers it hurts, so its template has to wait until
        // the rig tells the side.
        var shot = ShotTemplates.Orb(spell, rig.Side.Opponent.Layers);
        return Ranged(limbs, animation, shot);
    });

    /// <summary>
    /// The tip is a child of the weapon, so the fire point goes wherever the animation moves the
    /// weapon.
    /// </summary>
    private static Component[] Ranged(Limbs limbs, BaseHeroAnimation animation, Template shot) =>
    [
        limbs.Walk,
        animation,
        new RangedAttack { attackAnimation = animation, projectileTemplate = shot, firePoint = limbs.Tip },
    ];
}
