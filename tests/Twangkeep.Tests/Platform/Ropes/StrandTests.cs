/*
 * Hangs a strand between two objects 4 apart and checks how it moves, collides and is drawn. The
 * constructor creates the ends first, because the strand takes their transforms. Middle, the
 * halfway particle, stands for the whole shape: its height shows sag, swing and push.
 */
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Tests.Platform.Ropes;

public sealed class StrandTests : WorldTest
{
    private readonly Strand strand;

    public StrandTests() => strand = Spawn(new Strand
    {
        Start = World.Add(new SceneObject("Start")).Transform,
        End = World.Add(new SceneObject("End").At(4, 0)).Transform,
    });

    private Vector2 Middle => strand.Positions[strand.ParticleCount / 2];

    [Theory]
    [InlineData(1), InlineData(4), InlineData(10)]
    public void A_strand_follows_its_ends_sags_a_little_twangs_and_settles(float length)
    {
        strand.End.Position = new Vector2(length, 0);
        RunSeconds(3);
        var rest = Middle;
        // Sag grows with length: 0.025 * 4 = 0.1 for ends 4 apart.
        AssertNear(new Vector2(length / 2, -0.025f * length), rest, tolerance: 0.01f);

        strand.ApplyImpulse(new Vector2(0, -25));
        RunUntil(() => Middle.Y < rest.Y - 0.3f, limitSeconds: 0.1f);
        // Swinging past the rest position is what makes it a twang rather than a slow return.
        RunUntil(() => Middle.Y > rest.Y + 0.1f, limitSeconds: 0.3f);
        RunSeconds(2);
        AssertNear(rest, Middle, tolerance: 0.01f);
        Assert.Equal(strand.End.Position, strand.Positions[^1]);
    }

    [Theory]
    [InlineData(2, true), InlineData(1, false)]
    public void A_collider_pushes_only_the_categories_of_its_mask(int category, bool isPushed)
    {
        strand.CollisionCategory = category;
        Spawn(new StrandCollider { Filter = 0x00040002 }).Transform.Position = new Vector2(2, 0.2f);
        RunSeconds(1);
        // Undisturbed the middle rests near -0.1, so only a push brings it below -0.29.
        Assert.Equal(isPushed, Middle.Y < -0.29f);
    }

    [Fact]
    public void The_sprite_repeats_along_the_strand_without_a_gap()
    {
        strand.SceneObject.Add(new StrandRenderer { Material = new Material { Sprite = Sprite.White } });
        var list = new DrawList();
        GameLoop.Draw(list);

        var quads = list.Quads.ToArray();
        // One sprite width per unit of length, 4 in all.
        Assert.Equal(4, quads.Sum(quad => quad.Source.Bounds.Width), tolerance: 0.001f);
        // A quad ends at the sprite's edge at the latest; a longer stretch takes another one.
        Assert.All(quads, quad => Assert.InRange(quad.Source.B.X, 0, 1));
        Assert.All(quads.Zip(quads.Skip(1)), pair => AssertNear(pair.First.Corners.B, pair.Second.Corners.A, tolerance: 0.01f));
    }
}
