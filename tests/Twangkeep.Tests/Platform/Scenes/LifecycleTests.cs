/*
 * Runs a scene world frame by frame and checks when objects and their components come alive, run
 * and die. Where callbacks matter, Probe components append to the shared story list, and the test
 * compares that list with the exact sequence it expects. The other checks read transforms, world
 * roots, drawn quads or the logged errors that TakeErrors hands over. Frames advance only when a
 * test asks for them, so what happens between a call and the next frame can be checked as well.
 * xUnit builds a new instance for each test case, so the story starts empty.
 */
using Twangkeep.Platform;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Platform.Scenes;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> story = [];

    /// <summary>
    /// Destroy only dooms the tree: the next frame still runs physics and frame callbacks, then
    /// disables parent before child and destroys in the same order. The second of the two last
    /// frames must add nothing. Afterwards even reading a transform throws.
    /// </summary>
    [Fact]
    public void An_object_lives_from_joining_the_world_to_the_end_of_the_frame_of_its_destruction()
    {
        var (a, b) = (new Probe("a", story), new Probe("b", story));
        var root = new SceneObject("Root").With(a).Holding(new SceneObject("Child").With(b));
        Assert.Empty(story);

        World.Add(root);
        RunFrames();
        root.Destroy();
        Assert.True(b.IsAlive);
        RunFrames(2);

        Assert.Equal(
            "a create, a enable, b create, b enable, a start, b start, a physics, b physics, a frame, b frame, "
            + "a physics, b physics, a frame, b frame, a disable, b disable, a destroy, b destroy",
            string.Join(", ", story));
        Assert.Throws<MissingObjectException>(() => b.Transform);
        Assert.Throws<MissingObjectException>(() => root.Transform.Position);
    }

    /// <summary>
    /// Activation creates and enables at once, before start. The third pass, active again, yields
    /// enable, physics and frame but no second create or start.
    /// </summary>
    [Fact]
    public void An_inactive_object_is_created_when_first_activated_and_starts_only_once()
    {
        var sleeper = World.Add(new SceneObject("Sleeper").With(new Probe("a", story)).Inactive());
        RunFrames();
        Assert.Null(World.Find<Probe>());
        Assert.Empty(story);

        foreach (var active in new[] { true, false, true })
        {
            sleeper.SetActive(active);
            RunFrames();
        }

        Assert.Equal(
            "a create, a enable, a start, a physics, a frame, a disable, a enable, a physics, a frame",
            string.Join(", ", story));
    }

    /// <summary>
    /// The first probe throws before it can write its own frame entry, so the proof that the frame
    /// went on is the entry of the second.
    /// </summary>
    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        Spawn(new Probe("a", story) { EachFrame = () => throw new InvalidOperationException("broken") });
        Spawn(new Probe("b", story));
        RunFrames();

        Assert.Contains("b frame", story);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Both failures come some frames after the call that set them up: the routine throws on its
    /// second step, the tween on completing after 0.05 seconds. The scale tween and the frame
    /// callbacks must carry on regardless; 0.3 seconds at 60 frames a second make the 18 entries
    /// counted at the end.
    /// </summary>
    [Theory]
    [InlineData("routine"), InlineData("tween")]
    public void A_failing_routine_or_tween_is_logged_with_its_stack_and_the_frame_goes_on(string kind)
    {
        var probe = Spawn(new Probe("a", story));
        if (kind == "routine")
        {
            probe.StartRoutine(FailOnTheSecondStep());
        }
        else
        {
            probe.Transform.MoveTo(Vector2.One, 0.05f).WhenCompleted(() => throw new InvalidOperationException("broken"));
        }

        probe.Transform.ScaleTo(2, 0.2f);
        RunSeconds(0.3f);

        var error = Assert.Single(TakeErrors());
        Assert.Contains("broken", error);
        // A stack line from the test assembly shows that the log holds the trace and not just the
        // message.
        Assert.Contains(" at Twangkeep.Tests.", error);
        Assert.Equal(new Vector2(2), probe.Transform.LocalScale);
        Assert.Equal(18, story.Count(line => line == "a frame"));
    }

    /// <summary>
    /// The sprite has the highest sorting order, so it comes after the broken particles and is
    /// drawn only if their failure does not end the pass.
    /// </summary>
    [Fact]
    public void A_picture_that_cannot_be_drawn_is_logged_and_the_others_are_drawn()
    {
        new ParticleBurst(new ParticleLayer("no/such-picture")).EmitAt(Vector2.Zero);
        Spawn(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = int.MaxValue });
        var list = new DrawList();

        GameLoop.Draw(list);

        Assert.Equal(1, list.Quads.Length);
        Assert.Contains("no/such-picture", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// One child leaves between Destroy and the end of the frame, the other inside its own disable
    /// callback, while the parent is being torn down. Neither may escape, and the sibling must not
    /// be skipped because the set of children changed. None has started yet, so no start, physics
    /// or frame entry appears.
    /// </summary>
    [Fact]
    public void A_child_that_leaves_a_dying_parent_dies_all_the_same_and_its_siblings_miss_no_callback()
    {
        var (early, late, sibling) = (new Probe("early", story), new Probe("late", story), new Probe("sibling", story));
        Probe[] probes = [early, late, sibling];
        var parent = World.Add(new SceneObject("Parent").Holding(probes.Select(probe => new SceneObject("Child").With(probe))));
        late.WhenDisabled = () => late.Transform.SetParent(null);
        story.Clear();

        parent.Destroy();
        early.Transform.SetParent(null);
        RunFrames();

        // Sorting the story leaves the order among the children open and checks only that each
        // callback came exactly once.
        Assert.Equal(
            ["early destroy", "early disable", "late destroy", "late disable", "sibling destroy", "sibling disable"],
            story.Order());
        Assert.Empty(World.Roots);
    }

    /// <summary>
    /// One scaled second at half speed takes 120 frames of 1/60 second. After 119 frames about
    /// 0.992 has passed and the object lives; the next frame still gives it a frame callback before
    /// it is disabled and destroyed.
    /// </summary>
    [Fact]
    public void A_delayed_destruction_waits_in_scaled_time_and_takes_effect_at_the_end_of_its_frame()
    {
        var doomed = Spawn(new Probe("a", story));
        Clock.TimeScale = 0.5f;
        doomed.SceneObject.Destroy(1);
        RunFrames(119);
        Assert.True(doomed.IsAlive);

        RunFrames();
        Assert.False(doomed.IsAlive);
        Assert.Equal(["a frame", "a disable", "a destroy"], story.TakeLast(3));
    }

    /// <summary>
    /// Load only requests the change, so the old object stays alive until the frame runs. The
    /// object added from its disable callback must not leak into the new scene. IsSceneStarting
    /// holds for one further frame, until the newcomer has started.
    /// </summary>
    [Fact]
    public void A_scene_load_replaces_everything_but_the_survivors()
    {
        SceneLoader.Register("Next", () => [new SceneObject("Newcomer")]);
        World.Add(new SceneObject("Survivor")).KeepAcrossScenes();
        var passing = Spawn(new Probe("a", story) { WhenDisabled = () => World.Add(new SceneObject("Parting gift")) });

        SceneLoader.Load("Next");
        Assert.True(passing.IsAlive);
        Assert.False(GameLoop.IsSceneStarting);
        RunFrames();

        Assert.Equal(["Survivor", "Newcomer"], World.Roots.Select(root => root.Name));
        Assert.True(GameLoop.IsSceneStarting, "the loaded scene has not started, so its picture is not ready");
        RunFrames();
        Assert.False(GameLoop.IsSceneStarting);
    }

    [Fact]
    public void A_child_follows_its_parents_move_turn_and_mirroring()
    {
        var child = new SceneObject("Child").At(1, 0).Transform;
        var parent = World.Add(new SceneObject("Parent").At(5, 5).Holding(child.SceneObject)).Transform;
        AssertNear(new(6, 5), child.Position);

        // Scale applies before rotation: (1, 0) becomes (-2, 0), a turn of 90 degrees makes it (0,
        // -2), and adding (5, 5) gives (5, 3).
        parent.LocalScale = new Vector2(-2, 1);
        parent.LocalRotation = 90;
        AssertNear(new(5, 3), child.Position);

        // Setting a world position runs the same steps backwards: (0, 4) from the parent turns
        // back to (4, 0), and dividing by the scale gives (-2, 0).
        child.Position = new Vector2(5, 9);
        AssertNear(new(-2, 0), child.LocalPosition);
    }

    /// <summary>
    /// Here the story holds only ticks, as the probe writes to a list of its own. The first tick
    /// comes inside StartRoutine, and half a scaled second then takes 60 frames at half speed.
    /// </summary>
    [Fact]
    public void A_routine_steps_at_once_waits_in_scaled_time_and_stops_with_its_object()
    {
        var owner = Spawn(new Probe("owner", []));
        var scheduled = false;
        owner.StartRoutine(Ticks());
        owner.Schedule(2, () => scheduled = true);
        Assert.Single(story);

        Clock.TimeScale = 0.5f;
        RunFrames(59);
        Assert.Single(story);
        RunFrames();
        Assert.Equal(2, story.Count);

        // Switching the object off ends its routine for good, while the scheduled call survives:
        // 0.5 scaled seconds have passed and the next 4 real seconds add 2, which exceeds its
        // delay of 2.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        RunSeconds(4);
        Assert.Equal(2, story.Count);
        Assert.True(scheduled);

        IEnumerator<Wait> Ticks()
        {
            while (true)
            {
                story.Add("tick");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    /// <summary>
    /// Gets through its first step when started and throws only when resumed, so the failure arises
    /// inside a frame and not in the caller of StartRoutine.
    /// </summary>
    private static IEnumerator<Wait> FailOnTheSecondStep()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken");
    }
}
