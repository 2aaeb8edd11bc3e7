/*
 * Composes particle bursts from a few kinds of layer. The private methods at the end turn a count,
 * size, speed or colour into a layer with typical motion and fading, and the bursts combine these,
 * replacing single values using with. Bursts with fixed colours are built once as static
 * properties, so the colours and curves they use must stay above them; those that take a colour
 * are built anew at each call.
 */
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Content.Templates;

/// <summary>What each of the game's bursts of particles looks like.</summary>
public static class Bursts
{
    private static readonly Color Cream = Color.Hex(0xfff6d8);
    private static readonly Color Gold = Color.Hex(0xffcb2e);
    private static readonly Color Ember = Color.Hex(0xff7a2e);
    private static readonly Color Mist = Color.Hex(0xc6d0ea);
    private static readonly Color Sand = Color.Hex(0xe6cfa4);
    private static readonly Color Stone = Color.Hex(0xb4aec4);
    private static readonly Color Timber = Color.Hex(0xd99a55);

    /// <summary>
    /// Starts at time -1, before the particle exists, so a life from 0 to 1 covers only the later
    /// half of the curve and the ring does not grow from the curve's first value.
    /// </summary>
    private static readonly Curve Swelling = new((-1, -0.6f), (1, 1));
    /// <summary>
    /// A puff swells from 0.35 to its full size in the first quarter of its life, barely changes
    /// until the middle and then shrinks to nothing.
    /// </summary>
    private static readonly Curve Billowing = new((0, 0.35f), (0.25f, 1), (0.5f, 0.95f), (1, 0));
    private static readonly Curve Lasting = new((0.7f, 1), (1, 0));

    public static ParticleBurst BounceSparks { get; } = new(Glow(1.3f, Gold), Ring(1.3f, Cream), Sparks(7, 8, Gold));

    public static ParticleBurst Hit { get; } = new(Star(0.75f, Gold), Sparks(3, 6, Gold));

    /// <summary>The arc of a blow to the right.</summary>
    public static ParticleBurst Slash { get; } = new(new ParticleLayer("effects/slash")
    {
        Lifetime = (0.2f, 0.2f),
        Size = (0.8f, 0.8f),
        SizeOverLife = new((0, 0.75f), (0.5f, 1)),
        FadeFrom = 0.3f,
    });

    public static ParticleBurst DeathPuff { get; } = new(Smoke(8, 0.8f, Mist), Sparks(5, 8, Gold));

    /// <summary>
    /// Smoke ties speed to size, so puffs of 0.4 would only move at 0.6 to 2.2; the replaced speed
    /// drives them outwards faster.
    /// </summary>
    public static ParticleBurst HeroRelease { get; } =
        new(Glow(2.2f, Gold), Ring(2, Cream), Smoke(6, 0.4f, Cream) with { Speed = (4, 6) }, Sparks(8, 10, Gold));

    public static ParticleBurst SmokeExplosion { get; } = new(Ring(2.4f, Color.White), Smoke(11, 1, Mist));

    public static ParticleBurst MuzzleSmoke { get; } = new(
        Smoke(7, 0.75f, Mist) with { Speed = (4, 7), Direction = -90, Spread = 200 },
        Glow(2, Ember),
        Star(1.2f, Gold),
        Sparks(5, 11, Ember) with { Direction = -90, Spread = 80 });

    public static ParticleBurst CastleChips { get; } = new(
        Smoke(2, 0.55f, Sand) with { Area = new(0.8f, 1) },
        Rubble(2, 0.32f, 6, Stone) with { Area = new(0.8f, 1) });

    /// <summary>
    /// The smoke's lifetime is raised from 0.45-0.75 to 0.8-1.4, so that dust can outlast the
    /// rubble, which at speed 11 lives for 0.88 to 1.1.
    /// </summary>
    public static ParticleBurst CastleRubble { get; } = new(
        Ring(6, Cream),
        Smoke(18, 1.6f, Sand) with { Area = new(2.6f, 2.2f), Speed = (2, 7), Lifetime = (0.8f, 1.4f) },
        Rubble(16, 0.55f, 11, Stone) with { Area = new(1.8f, 1.4f) },
        Glow(5, Ember),
        Sparks(12, 18, Ember));

    public static ParticleBurst BuildingDust { get; } = new(
        Smoke(4, 1.3f, Sand) with { Offset = new(0, 0.9f), Area = new(2.8f, 1.8f), Speed = (1, 5), Spread = 170 },
        Rubble(1, 0.34f, 10, Timber) with { Offset = new(0, 1.2f), Area = new(2, 0.4f) });

    /// <summary>A magic explosion about two units across.</summary>
    public static ParticleBurst Blast(Color color) => new(
        Glow(3, color),
        Ring(2.4f, color),
        Smoke(6, 0.4f, color) with { Lifetime = (0.25f, 0.35f), Speed = (5, 7), FadeFrom = 0.3f },
        Star(1.5f, color),
        Sparks(8, 11, color));

    /// <summary>
    /// Borrows the fall and the late shrinking of Rubble, but swaps the sprite and stops the spin,
    /// so the droplets do not tumble.
    /// </summary>
    public static ParticleBurst Splash(Color color) =>
        new(Rubble(6, 0.24f, 5, color) with { SpriteName = "effects/droplet", Spin = 0, Lifetime = (0.35f, 0.5f) });

    /// <summary>One dot of a shot's wake.</summary>
    public static ParticleBurst Trail(Color color) => new(new ParticleLayer("shots/trail")
    {
        Lifetime = (0.2f, 0.35f),
        Size = (0.3f, 0.45f),
        Speed = (0, 0.6f),
        StartColor = color,
    });

    /// <summary>
    /// Equal ends make a range a fixed value, so a glow has exactly the given size and lifetime.
    /// </summary>
    private static ParticleLayer Glow(float size, Color color) =>
        new("effects/glow") { Lifetime = (0.22f, 0.22f), Size = (size, size), StartColor = color, FadeFrom = 0.2f };

    private static ParticleLayer Ring(float size, Color color) => new("effects/ring")
    {
        Lifetime = (0.28f, 0.28f),
        Size = (size, size),
        SizeOverLife = Swelling,
        StartColor = color,
        FadeFrom = 0.25f,
    };

    /// <summary>
    /// Only the end colour is set, so the star takes on the tint as it ages.
    /// </summary>
    private static ParticleLayer Star(float size, Color color) =>
        new("effects/hit") { Lifetime = (0.18f, 0.18f), Size = (size * 0.8f, size), Spin = 90, EndColor = color };

    /// <summary>
    /// Sparks start 40% of the way from white to the colour and reach it fully at the end. Speeds
    /// spread from half the given value up to all of it.
    /// </summary>
    private static ParticleLayer Sparks(int count, float speed, Color color) => new("effects/spark")
    {
        Count = count,
        Lifetime = (0.25f, 0.45f),
        Speed = (speed / 2, speed),
        Drag = 7,
        Gravity = 4,
        Spin = 360,
        Size = (0.25f, 0.45f),
        StartColor = Color.Lerp(Color.White, color, 0.4f),
        EndColor = color,
    };

    /// <summary>
    /// Speed grows with size, so larger puffs also spread further: size 0.8 gives speeds from 1.2
    /// to 4.4. Gravity is negative, opposite to that of sparks and rubble.
    /// </summary>
    private static ParticleLayer Smoke(int count, float size, Color color) => new("effects/puff")
    {
        Count = count,
        Lifetime = (0.45f, 0.75f),
        Speed = (size * 1.5f, size * 5.5f),
        Drag = 6,
        Gravity = -2,
        Spin = 90,
        Size = (size * 0.65f, size),
        SizeOverLife = Billowing,
        StartColor = Color.Lerp(Color.White, color, 0.4f),
        EndColor = color,
        FadeFrom = 0.75f,
    };

    /// <summary>
    /// The lifetime follows from the speed and the gravity of 20: a piece thrown straight up at
    /// full speed is back at its starting height after 2 * speed / 20, or speed * 0.1, which is the
    /// longest lifetime. Speed 6 gives 0.48 to 0.6. A change to Gravity therefore calls for new
    /// lifetime factors.
    /// </summary>
    private static ParticleLayer Rubble(int count, float size, float speed, Color color) => new("effects/rubble")
    {
        Count = count,
        Lifetime = (speed * 0.08f, speed * 0.1f),
        Speed = (speed * 0.55f, speed),
        Spread = 90,
        Gravity = 20,
        Spin = 500,
        Size = (size * 0.55f, size),
        SizeOverLife = Lasting,
        StartColor = color,
    };
}
