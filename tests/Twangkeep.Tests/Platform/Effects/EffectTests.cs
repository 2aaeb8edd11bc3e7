/*
 * Runs particle effects, feedback, health bars and followers in a test world and judges most of
 * them by the quads they draw. Drawn renders the current state into the one shared list and
 * returns a copy, so a picture taken earlier survives the next draw. Quad corners are in screen
 * coordinates, which CenterOf and the health bar test turn back into world units. Thrown has a
 * fixed speed, direction and lifetime, which makes particle positions and counts predictable.
 */
using Twangkeep.Content.Templates;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Platform;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Platform.Effects;

public sealed class EffectTests : WorldTest
{
    private static readonly ParticleBurst Thrown = new(new ParticleLayer("effects/glow")
    {
        Lifetime = (1, 1),
        Speed = (4, 4),
        Direction = 0,
        Spread = 0,
        Gravity = 8,
        SizeOverLife = new Curve((0, 1)),
    });

    private readonly DrawList list = new();

    [Fact]
    public void Particles_fly_on_in_the_world_and_the_object_ends_with_the_last()
    {
        var effect = Spawn(new ParticleEffect { Burst = Thrown, DestroysWhenDone = true });
        RunFrames();
        effect.Play();
        // Moved and mirrored only after the burst, which must leave the flying particle alone.
        effect.SceneObject.At(3, 3).Scaled(-2, 2);
        RunSeconds(0.5f);
        // After 0.5 s: x = 4 * 0.5 = 2 and y = -8 * 0.5 * 0.5 / 2 = -1.
        AssertNear(new Vector2(2, -1), CenterOf(Assert.Single(Drawn())));
        Assert.Equal(0.5f, RunUntil(() => !effect.IsAlive), 0.02f);
    }

    [Fact]
    public void A_continuous_effect_keeps_its_rate_until_it_is_stopped()
    {
        var effect = Spawn(new ParticleEffect { Burst = Thrown, Rate = 20, PlaysAtStart = true });
        RunSeconds(3);
        // 20 a second, living 1 s each, make about 20 at a time; half a second after the stop
        // about 10 are left.
        Assert.InRange(Drawn().Length, 19, 21);

        effect.Stop();
        RunSeconds(0.5f);
        Assert.InRange(Drawn().Length, 9, 11);
        RunSeconds(0.6f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void The_particles_of_a_feedback_outlive_its_object_but_not_the_scene()
    {
        SceneLoader.Register("Empty", () => []);
        // The second round shows that particles still work after a scene change has removed them.
        for (var scenes = 0; scenes < 2; scenes++)
        {
            var feedback = Spawn(new FeedbackPlayer { Particles = Thrown });
            feedback.Play();
            feedback.SceneObject.Destroy();
            RunFrames(5);
            Assert.Single(Drawn());

            SceneLoader.Load("Empty");
            RunFrames();
            Assert.Empty(Drawn());
        }
    }

    [Fact]
    public void Overlapping_flashes_leave_a_sprite_in_the_colour_it_was_last_given()
    {
        var feedback = Spawn(new FeedbackPlayer { Flash = Color.Red });
        var sprite = feedback.SceneObject.Add(new SpriteRenderer { Sprite = Sprite.White });
        feedback.Play();
        RunFrames(3);
        // Starts while the sprite is still red, which must not be taken for its own colour.
        feedback.Play();
        Assert.Equal(Color.Red, Drawn()[0].Tint);

        sprite.Color = Color.Green;
        RunSeconds(0.5f);
        Assert.Equal(Color.Green, Drawn()[0].Tint);
    }

    [Fact]
    public void A_health_bar_appears_when_shown_in_front_of_fighters_and_never_mirrors()
    {
        var bar = new HealthBar(Lane.BarBack, Lane.BarFill) { Offset = new Vector2(0, 2), Size = new Vector2(2, 0.2f) };
        World.Add(new SceneObject("Boss").At(1, 0).Scaled(-2, 2).With(new SortingGroup(), bar));
        Spawn(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = 1000 });
        bar.SetValue(50, 0, 100, show: false);
        Assert.Single(Drawn());

        bar.SetValue(25, 0, 100, show: true);
        RunSeconds(1);
        Assert.Equal(Sprite.White, Drawn()[0].Sprite);
        var fill = Drawn().Where(quad => quad.Tint == bar.Color).Select(quad => quad.Corners.Bounds).ToList();
        // The bar is 2 wide around x = 1, so a quarter fills 0 to 0.5 from the left; the scale of
        // -2 touches neither offset nor size.
        AssertNear(new Vector2(0, 1.9f), Camera.Main.ScreenToWorld(fill[0].Min), 0.06f);
        AssertNear(new Vector2(0.5f, 2.1f), Camera.Main.ScreenToWorld(fill[^1].Max), 0.06f);
    }

    [Fact]
    public void A_follower_keeps_its_offset_and_stays_behind_when_the_target_is_destroyed()
    {
        var target = World.Add(new SceneObject("Target").At(2, 1).Scaled(-3, 3));
        var follower = Spawn(new FollowTarget { Target = target.Transform, Offset = Vector2.One });
        target.Destroy();
        RunFrames(2);
        // (2, 1) + (1, 1): the target's scale of -3 doesn't act on the offset.
        AssertNear(new Vector2(3, 2), follower.Transform.Position);
    }

    [Fact]
    public void A_hail_of_hits_allocates_nothing_once_it_is_under_way()
    {
        var hit = Spawn(Twangkeep.Content.Templates.Effects.FighterHit());
        var bar = hit.SceneObject.Add(new HealthBar(Lane.BarBack, Lane.BarFill));
        hit.SceneObject.Add(new SpriteRenderer { Sprite = Sprite.White });
        Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fight()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                hit.Play();
                bar.SetValue(120 - frame, 0, 120, show: true);
                RunFrames();
                // Draws into the reused list, since Drawn would allocate its copy.
                GameLoop.Draw(list);
            }
        }
    }

    [Fact]
    public void Every_burst_of_the_game_finds_its_pictures()
    {
        // Passes red for every parameter, so a burst method has to be static and accept a colour
        // in each place.
        foreach (var member in typeof(Bursts).GetMethods().Where(method => method.ReturnType == typeof(ParticleBurst)))
        {
            var burst = (ParticleBurst)member.Invoke(null, [.. member.GetParameters().Select(_ => (object)Color.Red)])!;
            burst.EmitAt(Vector2.Zero);
            RunFrames(3);
            Assert.NotEmpty(Drawn());
            // Waits out this burst, so that the next one can't pass on its leftovers.
            RunSeconds(burst.Duration);
        }
    }

    private static Vector2 CenterOf(Quad quad) => Camera.Main.ScreenToWorld(quad.Corners.Bounds.Center);

    private Quad[] Drawn()
    {
        GameLoop.Draw(list);
        return [.. list.Quads];
    }
}
