using Twangkeep.Content.Sounds;
using Twangkeep.Game.Battle.Units.Shots;
using Twangkeep.Platform;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>
/// What fighters shoot. The animation is added after the homing, so that it has the last word on where a shot is drawn.
/// A pop-in lasts one frame: during a longer one the homing would carry the shot off, only for the flight to snatch it back.
/// </summary>
internal static class ShotTemplates
{
    public const float Scale = 0.8f;

    private const int SortingOrder = 1300;

    private static readonly AudioSource ShotSound = new(SoundBank.Shot);
    private static readonly AudioSource CastSound = new(SoundBank.Cast);

    public static Template Missile(string picture) => new(picture, () => Shot(picture, ShotSound).With(
        new Projectile { speed = 6, impactEffect = Effects.ShotImpact },
        new ProjectileAnimation
        {
            moveSpeed = 9,
            arcCurve = Curve.Arc,
            arcHeight = 0.3f,
            spawnScale = Scale,
            spawnDuration = GameLoop.FrameTime,
        }));

    public static Template Orb(Spell spell, LayerMask victims) => new(spell.Orb, () => Shot(spell.Orb, CastSound).With(
        new MagicProjectile { speed = 6, blastRadius = spell.BlastRadius, targetLayers = victims, impactEffect = spell.Blast },
        new MagicProjectileAnimation { moveSpeed = 7, spawnScale = Scale, spawnDuration = GameLoop.FrameTime },
        Effects.ShotTrail(spell.Wake, SortingOrder - 1)));

    private static SceneObject Shot(string picture, AudioSource sound) => new SceneObject(picture).With(
        new SpriteRenderer { Sprite = Sprite.Named("shots/" + picture), SortingOrder = SortingOrder },
        new StartSound { Sound = sound });
}
