/*
 * Checks tweens and sequences by stepping time in chosen amounts and reading the subject's
 * transform between steps. Linear easing keeps the expected values simple fractions, and the story
 * records which callbacks ran and in what order. Tweens play without an explicit start, so a test
 * only builds them and runs frames.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Platform.Tweens;

public sealed class TweenTests : WorldTest
{
    private readonly List<string> story = [];
    private readonly Transform subject;

    public TweenTests() => subject = World.Add(new SceneObject("Subject")).Transform;

    /// <summary>
    /// The first step lasts as long as its longer tween, 2 seconds; the call comes at 2, the wait
    /// ends at 3 and the nested move at 4. After 0.5 seconds the subject is half way to x 4 and its
    /// scale is 1 + 2 / 4 = 1.5.
    /// </summary>
    [Fact]
    public void A_sequence_plays_its_timeline_even_when_one_frame_spans_several_steps()
    {
        new Sequence()
            .Then(subject.MoveTo(new(4, 0), 1).Eased(Ease.Linear), subject.ScaleTo(3, 2).Eased(Ease.Linear))
            .ThenCall(() => story.Add($"call at {subject.Position.X}"))
            .ThenWait(1)
            .Then(new Sequence().Then(subject.MoveTo(new(4, 8), 1).Eased(Ease.Linear)))
            .WhenCompleted(() => story.Add("completed"))
            .WhenKilled(() => story.Add("killed"));

        RunFrames(1, 0.5f);
        Assert.Equal((new Vector2(2, 0), new Vector2(1.5f)), (subject.Position, subject.LocalScale));
        // This single frame leads to 3.5 seconds, past the call and the wait and half way into the
        // nested move. The call must still see x at 4, so finished tweens reach their end values
        // before it runs.
        RunFrames(1, 3);
        Assert.Equal(new Vector2(4, 4), subject.Position);
        RunFrames(2, 3);

        Assert.Equal(new Vector2(4, 8), subject.Position);
        Assert.Equal(["call at 4", "completed", "killed"], story);
    }

    /// <summary>
    /// Killing the inner tween's target, or destroying its object, must end the whole sequence. The
    /// killed callback runs once, and neither the pending call nor completion follows.
    /// </summary>
    [Theory]
    [InlineData("itself"), InlineData("by target"), InlineData("by destruction")]
    public void A_killed_sequence_skips_what_it_has_not_reached(string how)
    {
        var sequence = new Sequence().Then(subject.MoveYTo(1, 1)).ThenCall(() => story.Add("call"));
        sequence.WhenCompleted(() => story.Add("completed")).WhenKilled(() => story.Add("killed"));
        RunSeconds(0.5f);

        Action kill = how switch
        {
            "itself" => sequence.Kill,
            "by target" => () => Tween.KillAll(subject),
            _ => subject.SceneObject.Destroy,
        };
        kill();
        RunSeconds(1);

        Assert.Equal(["killed"], story);
        Assert.Equal(0, TweenRunner.PlayingCount);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        subject.MoveYTo(1, 1);
        subject.ScaleTo(2, 1).Eased(Ease.Linear).Unscaled().BackAndForth();
        // Seven frames give 1.75 real seconds: the scale rises from 1 to 2 in the first, then
        // falls by 0.75 to 1.25.
        RunFrames(7, 0.25f);

        Assert.Equal((0, 1.25f), (subject.Position.Y, subject.LocalScale.X));
    }

    [Fact]
    public void A_turn_takes_the_short_way_a_jump_arcs_and_a_shake_returns()
    {
        subject.LocalRotation = 350;
        subject.TurnTo(10, 1).Eased(Ease.Linear);
        subject.JumpTo(new(2, 0), height: 1, 1).Eased(Ease.Linear);
        RunFrames(1, 0.5f);
        // Half of the 20 degrees from 350 to 10 ends at 360, which reads as 0. The jump is at its
        // peak, half way along and one unit up.
        Assert.Equal((0, new Vector2(1, 1)), (subject.LocalRotation, subject.Position));
        RunFrames(1, 0.5f);

        subject.Shake(1, new(0.1f), vibrato: 10, randomness: 90, fadeOut: false);
        RunFrames(1, 0.1f);
        // Without fading, the offset has the full strength of 0.1 here. After the shake has ended
        // the subject must be back where it began.
        Assert.Equal(0.1f, Vector2.Distance(new(2, 0), subject.Position), 0.001f);
        RunSeconds(1);
        AssertNear(new(2, 0), subject.Position);
    }
}
