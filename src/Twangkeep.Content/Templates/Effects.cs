/*
 * Pairs the particle bursts with sounds and offsets for the game's events. The templates come from
 * OneShot and build a scene object that plays by itself and then destroys itself, so the caller
 * has only to place it. The other methods return a new component on each call, which the caller
 * adds to a scene object of its own and, for hits and deaths, also hands to the component that
 * sets it off.
 */
using Twangkeep.Content.Sounds;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Effects;

namespace Twangkeep.Content.Templates;

/// <summary>Bursts and sounds put together for the game's events: as templates, or as components to be placed.</summary>
public static class Effects
{
    private const float DustRate = 16;
    private const float TrailRate = 45;

    private static readonly Color HurtTint = Color.Hex(0xff9488);
    private static readonly Color ShakenTint = Color.Hex(0xffb4a4);
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above SmokeExplosion; below
    /// it, that template would be built with an offset of zero.
    /// </summary>
    private static readonly Vector2 Chest = new(0, 0.2f);
    private static readonly Vector2 CastleHeart = new(0, 0.4f);

    /// <summary>
    /// One source serves the hits of all fighters, whereas a castle's player gets a new one from
    /// each call.
    /// </summary>
    private static readonly AudioSource HitSound = new(SoundBank.Hit);
    private static readonly AudioSource DeathSound = new(SoundBank.Death);

    public static Template SmokeExplosion { get; } = OneShot("Smoke Explosion", Bursts.SmokeExplosion, SoundBank.Poof, Chest);

    public static Template ShotImpact { get; } = OneShot("Shot Impact", Bursts.Hit);

    /// <summary>
    /// The radius becomes the scale as it is: a spell of radius 0.6 asks for 0.85, since Spell adds
    /// its overhang of 0.25 first.
    /// </summary>
    public static Template Blast(Color color, float radius) =>
        OneShot("Blast", Bursts.Blast(color), SoundBank.Blast, scale: radius);

    public static FeedbackPlayer FighterHit() =>
        new() { Sound = HitSound, Particles = Bursts.Hit, Offset = Chest, Flash = HurtTint };

    public static FeedbackPlayer FighterDeath() => new() { Sound = DeathSound, Particles = Bursts.DeathPuff, Offset = Chest };

    public static FeedbackPlayer CastleHit() =>
        new() { Sound = new(SoundBank.CastleHit), Particles = Bursts.CastleChips, Offset = CastleHeart, Flash = ShakenTint };

    public static FeedbackPlayer CastleFall() =>
        new() { Sound = new(SoundBank.CastleFall), Particles = Bursts.CastleRubble, Offset = CastleHeart };

    /// <summary>The knock of any bounce; a rope adds its own twang.</summary>
    public static FeedbackPlayer BallBounce() => new() { Sound = new(SoundBank.WallKnock), Particles = Bursts.BounceSparks };

    public static FeedbackPlayer HeroRelease() => new() { Sound = new(SoundBank.HeroRelease), Particles = Bursts.HeroRelease };

    public static FeedbackPlayer CoinArrival() => new() { Sound = new(SoundBank.Coin) };

    public static FeedbackPlayer ButtonPop() => new() { Sound = new(SoundBank.Button, SoundTrack.UI) };

    /// <summary>Belongs at the muzzle, and blows downward.</summary>
    public static ParticleEffect MuzzleSmoke() => new() { Burst = Bursts.MuzzleSmoke, Sound = new(SoundBank.Cannon) };

    /// <summary>Belongs at the foot of the castle, and goes on until it is stopped.</summary>
    public static ParticleEffect BuildingDust() =>
        new() { Burst = Bursts.BuildingDust, Rate = DustRate, Sound = new(SoundBank.Building) };

    public static ParticleEffect ShotTrail(ParticleBurst dot, int sortingOrder) =>
        new() { Burst = dot, Rate = TrailRate, PlaysAtStart = true, SortingOrder = sortingOrder };

    private static Template OneShot(
        string name, ParticleBurst burst, AudioClip? clip = null, Vector2 offset = default, float scale = 1)
    {
        // Made once for the template and shared by its objects. Without a clip, as for ShotImpact,
        // there is no source and the burst plays without sound.
        var sound = clip is null ? null : new AudioSource(clip);
        return new Template(name, () => new SceneObject(name).With(new ParticleEffect
        {
            Burst = burst,
            Sound = sound,
            Offset = offset,
            Scale = scale,
            PlaysAtStart = true,
            DestroysWhenDone = true,
        }));
    }
}
