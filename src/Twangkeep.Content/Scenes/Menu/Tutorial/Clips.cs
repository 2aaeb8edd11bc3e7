/*
 * Paints the tutorial's four clips, each frame from its time alone, so nothing is kept between
 * frames. Film wraps a painter so that the meadow goes on first and the fade last. The painters
 * take places from the routes and cues from the routes' stop times, so retiming a stop also moves
 * the flashes, twangs and hand-overs tied to it. Stops are picked by index, so inserting one can
 * shift those cues. Whatever is put on the stage later covers what came before.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Content.Scenes.Menu.Tutorial;

/// <summary>The tutorial's films. Times are seconds into a clip, places pixels from the middle of the match's screen.</summary>
internal static class Clips
{
    /// <summary>
    /// The drag goes past this limit and back: the rope is 288 long at first, about 611 at the far
    /// peg and 322 at the last one.
    /// </summary>
    private const float LongestRope = 420;
    private const float RailHeight = 776;
    /// <summary>
    /// One swing there and back; two attackers half a swing apart land a blow every 0.25 seconds.
    /// </summary>
    private const float BlowSeconds = 0.5f;

    /// <summary>
    /// The two equal stops hold the end at the far peg from 2.1 to 2.9 seconds.
    /// </summary>
    private static readonly Route DraggedEnd = new(
        Ease.InOutQuad, (0.9f, 72, 144, 0), (2.1f, 216, 576, 0), (2.9f, 216, 576, 0), (3.8f, 72, 288, 0));

    /// <summary>
    /// Ends on the first stop of DraggedEnd, so that the hand does not jump when it begins to
    /// follow the rope's end.
    /// </summary>
    private static readonly Route DraggingHand = new(Ease.InOutQuad, (0, 200, 20, 0), (0.7f, 72, 144, 0));

    /// <summary>
    /// A hop on a downward leg makes the ball gather speed: the first leg starts at 250 pixels per
    /// full share and ends at 570. The last stop lies below the view, whose lower edge is at about
    /// -203.
    /// </summary>
    private static readonly Route Shot = new(
        Ease.Linear, (0.9f, -110, 680, 0), (1.35f, -110, 270, 40), (2.1f, 335, 260, 130), (2.7f, 120, -260, 90));

    /// <summary>
    /// Stops 1 and 2 are the bounces on the two ropes, found by index in PaintBounces and
    /// PaintBonus. The last stop must share its time, 3.8, with the first of Dropping, where the
    /// hero takes over from the ball.
    /// </summary>
    private static readonly Route Bouncing = new(
        Ease.Linear,
        (0.2f, -110, 480, 0),
        (0.7f, -110, 270, 25),
        (1.6f, 140, 0, 190),
        (2.5f, -150, -265, 190),
        (2.8f, 0, -335, 0),
        (3f, -20, -420, 10),
        (3.5f, -240, -447, 0),
        (3.8f, -340, -447, 0));

    private static readonly Route Dropping = new(Ease.Linear, (3.8f, -340, -490, 0), (4.3f, -270, -740, 90), (6.2f, 40, -740, 0));

    /// <summary>
    /// Both marches start left of the battle's view, whose edge is at 0. The squire must arrive
    /// 0.25 seconds, half of BlowSeconds, before the pikeman, or their blows no longer match the
    /// hits that PaintBattle counts.
    /// </summary>
    private static readonly Route SquireMarch = new(Ease.Linear, (0, -20, -745, 0), (1.5f, 190, -745, 0));
    private static readonly Route PikemanMarch = new(Ease.Linear, (0, -110, -690, 0), (1.75f, 130, -690, 0));

    public static VideoClip Ropes { get; } = Film(5.2f, new(0, 340), width: 904, PaintRopes);

    public static VideoClip Cannon { get; } = Film(3, new(0, 340), width: 904, PaintCannon);

    public static VideoClip Bounces { get; } = Film(6.2f, new(0, -220), width: 1080, PaintBounces);

    public static VideoClip Battle { get; } = Film(5.6f, new(270, -600), width: 540, PaintBattle);

    private static VideoClip Film(float duration, Vector2 center, float width, Action<Stage> paint) =>
        new(Stage.Size, duration, (frame, time) =>
        {
            var stage = new Stage(frame, time, center, width);
            stage.Meadow();
            paint(stage);
            stage.FadeAtEnds(duration);
        });

    private static void PaintRopes(Stage stage)
    {
        var (fixedEnd, end) = (new Vector2(-216, 144), DraggedEnd.At(stage.Time));
        // The hand presses from 0.7 to 4.0, which is 0.2 seconds longer than the rope's end moves.
        var (grabbed, released) = (DraggingHand.TimeOf(^1), DraggedEnd.TimeOf(^1) + 0.2f);
        stage.Machine();
        stage.Rope(fixedEnd, end, RopeLook.Damage, isTooLong: Vector2.Distance(fixedEnd, end) > LongestRope, hitTime: released);
        stage.Flash("effects/ring", grabbed, end, 1, Color.White);
        stage.Flash("icons/close", DraggedEnd.TimeOf(1) - 0.2f, new(-70, 450), 1, Theme.Red, seconds: 1.1f);
        stage.Flash("icons/check", released, new(-100, 330), 1.1f, Color.White, seconds: 1.2f);
        stage.Hand(stage.Time < grabbed ? DraggingHand.At(stage.Time) : end, stage.IsDuring(grabbed, released - grabbed));
    }

    private static void PaintCannon(Stage stage)
    {
        var (fired, muzzle, tap) = (Shot.TimeOf(0), Shot.PlaceOf(0), new Vector2(130, 520));
        stage.Machine();
        stage.Rope(new(-216, 288), new(72, 144), RopeLook.Damage, hitTime: Shot.TimeOf(1));
        // A route waits at its first stop, so without this check the ball would hang at the muzzle
        // before the shot.
        if (stage.Time >= fired)
        {
            PaintBall(stage, Shot, size: 1.2f);
        }

        // Slides right at 120 pixels a second and reaches the shot's x just as it fires.
        var cannon = new Vector2(muzzle.X + 120 * (stage.Time - fired), RailHeight);
        // Half a sine wave kicks the barrel up by 20 and back within 0.25 seconds.
        stage.Put("machine/cannon-barrel", cannon + new Vector2(0, 20 * MathF.Sin(MathF.PI * stage.Progress(fired, 0.25f))));
        stage.Put("machine/cannon-carriage", cannon);
        stage.Flash("effects/puff", fired, muzzle, 0.9f, Color.White, new(-70, -20));
        stage.Flash("effects/puff", fired, muzzle, 0.8f, Color.White, new(70, -20));
        stage.Flash("effects/hit", Shot.TimeOf(1), Shot.PlaceOf(1), 1, Theme.Gold, seconds: 0.25f);
        stage.Flash("effects/ring", fired, tap, 1.1f, Color.White);
        stage.Hand(tap, stage.IsDuring(fired, 0.25f));
    }

    private static void PaintBounces(Stage stage)
    {
        var released = Dropping.TimeOf(0);
        stage.Put("field/castle", new(-376, -720));
        stage.Put("field/cave", new(376, -720));
        stage.Put("machine/chute");
        stage.Put("machine/conveyor", new(-312, -496));
        stage.Machine();
        stage.Rope(new(-216, 288), new(72, 144), RopeLook.Damage, hitTime: Bouncing.TimeOf(1));
        stage.Rope(new(-72, -144), new(216, 0), RopeLook.Health, hitTime: Bouncing.TimeOf(2));

        var hero = Dropping.At(stage.Time);
        if (stage.Time < released)
        {
            PaintBall(stage, Bouncing, size: 1.3f);
        }
        else
        {
            stage.Put("effects/glow", hero + new Vector2(0, 56), 2, tint: Theme.Gold);
            Puppet.Squire.Paint(stage, hero, isWalking: stage.Time > Dropping.TimeOf(1));
        }

        // The bonuses ride 88 above the ball's middle, and after the hand-over 168 above the
        // hero's feet.
        var carrier = stage.Time < released ? Bouncing.At(stage.Time) + new Vector2(0, 88) : hero + new Vector2(0, 168);
        PaintBonus(stage, 1, RopeLook.Damage, carrier - new Vector2(44, 0));
        PaintBonus(stage, 2, RopeLook.Health, carrier + new Vector2(44, 0));
        stage.Flash("effects/puff", released, Bouncing.PlaceOf(^1), 1.5f, Color.White);
    }

    /// <summary>The bonus of a bounce, which from then on travels with the ball and its hero.</summary>
    private static void PaintBonus(in Stage stage, int bounce, RopeLook rope, Vector2 position)
    {
        var (time, place) = (Bouncing.TimeOf(bounce), Bouncing.PlaceOf(bounce));
        stage.Flash("effects/hit", time, place, 1.3f, rope.Color, seconds: 0.3f);
        stage.Flash("icons/upgrade", time, place, 0.8f, Color.White, new(0, 110), seconds: 0.8f);
        // OutBack gives 0 at 0, so the icon has no size until its bounce; then it swells past 0.65
        // and settles there.
        stage.Put(rope.Icon, position, 0.65f * Ease.OutBack.Evaluate(stage.Progress(time, 0.3f)));
    }

    private static void PaintBall(in Stage stage, Route route, float size)
    {
        // Oldest first: the copy from 0.15 seconds ago has 0.4 of the size and the one from 0.025
        // seconds ago 1.4, with the ball on top.
        for (var age = 6; age > 0; age--)
        {
            stage.Put("shots/trail", route.At(stage.Time - age * 0.025f), size * (1.6f - age * 0.2f), tint: Theme.Blue);
        }

        stage.Put("machine/ball", route.At(stage.Time), size, -360 * stage.Time);
    }

    private static void PaintBattle(Stage stage)
    {
        const int Blows = 8;
        const float BlowGap = BlowSeconds / 2;
        // The squire's weapon lands half a swing after he arrives. Eight blows 0.25 seconds apart
        // run from 1.75 to 3.5, when the cave falls: the odd ones are the squire's, the even ones
        // the pikeman's.
        var firstHit = SquireMarch.TimeOf(^1) + BlowGap;
        var fall = firstHit + (Blows - 1) * BlowGap;
        // At 2.6 seconds this gives floor(3.4) + 1 = 4 hits, the last of them at 2.5. Before the
        // first hit the clamp gives 0 and lastHit is still to come, so neither tremor nor flash
        // shows.
        var hits = Math.Clamp((int)MathF.Floor((stage.Time - firstHit) / BlowGap) + 1, 0, Blows);
        var lastHit = firstHit + Math.Max(0, hits - 1) * BlowGap;

        var cave = new Vector2(376, -720);
        // Two full swings in 0.2 seconds, which begin and end at 0, so the cave comes to rest in
        // its place.
        var tremor = 6 * MathF.Sin(4 * MathF.PI * stage.Progress(lastHit, 0.2f));
        stage.Put("field/cave", cave + new Vector2(tremor, 0), new Vector2(1, 1 - stage.Progress(fall, 0.3f)));
        if (hits < Blows)
        {
            stage.HealthBar(cave + new Vector2(0, 312), 200, 1 - (float)hits / Blows);
        }

        PaintAttacker(stage, Puppet.Pikeman, PikemanMarch, fall);
        PaintAttacker(stage, Puppet.Squire, SquireMarch, fall);
        stage.Flash("effects/hit", lastHit, cave + new Vector2(-90, hits % 2 == 0 ? 70 : 20), 0.8f, Theme.Gold, seconds: 0.2f);
        for (var piece = 0; piece < 7; piece++)
        {
            var outwards = new Vector2(200, 0).Rotated(15 + 25 * piece);
            stage.Flash("effects/puff", fall, cave + outwards * 0.4f, 1.5f, Color.White, outwards * 0.4f, seconds: 0.9f);
            stage.Flash("effects/rubble", fall, cave + outwards * 0.5f, 1, Theme.Locked, outwards, seconds: 0.7f);
        }

        stage.Put("icons/trophy", cave + new Vector2(0, 110), 1.5f * Ease.OutBack.Evaluate(stage.Progress(fall + 0.6f, 0.4f)));
        stage.Put("arenas/meadow/foreground");
    }

    /// <summary>Marches up, strikes until the cave falls, and then jumps for joy.</summary>
    private static void PaintAttacker(in Stage stage, Puppet hero, Route march, float fall)
    {
        var (arrival, feet) = (march.TimeOf(^1), march.At(stage.Time));
        // Goes from 0 to 1 and back every 0.5 seconds between arrival and fall, and peaks when a
        // hit is counted.
        var blow = stage.IsDuring(arrival, fall - arrival) ? Scalar.PingPong(2 * (stage.Time - arrival) / BlowSeconds, 1) : 0;
        // The maximum keeps the feet down until 0.3 seconds after the fall; from then on each jump
        // takes π / 7, about 0.45 seconds.
        var jump = 40 * MathF.Abs(MathF.Sin(7 * MathF.Max(0, stage.Time - fall - 0.3f)));
        stage.Put("fighters/shadow", feet, 1.1f);
        // Squaring holds the weapon back and then lets it snap home: halfway through the swing it
        // has done only 0.25 of the blow.
        hero.Paint(stage, feet + new Vector2(0, jump), isWalking: stage.Time < arrival, blow * blow);
    }
}
