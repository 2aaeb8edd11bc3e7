using Twangkeep.Content.Sounds;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Content.Templates.Machine;

public static class RopeTemplate
{
    // From the spot where a rope is created, these are the centres of two cells in one row.
    private const float LeftEnd = -3.4f;
    private const float RightEnd = 0.2f;

    // A little more than the disc, so that a press that just misses a node does not fire the cannon.
    private const float GripRadius = 0.75f;
    private const float IconScale = 0.45f;

    // A hit that comes too soon after another earns no bounce. The rope's own spring then keeps the ball from lying down on it.
    private static readonly SurfaceMaterial Springy = new(Friction: 0, Bounciness: 1);

    public static Template<RopeController> Rope { get; } = new(Build);

    private static SceneObject Build()
    {
        var (one, two) = (Node(LeftEnd), Node(RightEnd));
        var bar = new SceneObject("Rope Collider") { Tag = MachineLayers.RopeTag }
            .Add(new BoxCollider { Material = Springy, Enabled = false });
        var strand = new SceneObject("Strand").Add(new Strand { Start = one.Transform, End = two.Transform });
        strand.SceneObject.Add(new StrandRenderer
        {
            Material = new Material { Sprite = Sprite.Named("machine/rope") },
            SortingOrder = MachineOrder.Strands,
        });

        return new SceneObject("Rope").Holding(one.SceneObject, two.SceneObject, bar.SceneObject, strand.SceneObject).With(
            new RopeController
            {
                ropeNodeOne = one,
                ropeNodeTwo = two,
                ropeCollider = bar,
                ropeStrand = strand,
                twangSound = new AudioSource(SoundBank.RopeTwang),
                validColor = Color.Hex(0x80f060),
                invalidColor = Color.Hex(0xff5050),
            });
    }

    private static RopeNode Node(float x)
    {
        var disc = new SpriteRenderer { Sprite = Sprite.Named("machine/node-disc") };
        var ring = new SpriteRenderer { Sprite = Sprite.Named("machine/node-ring"), SortingOrder = 1 };
        var icon = new SpriteRenderer { SortingOrder = 2 };
        return new SceneObject("Node").At(x, 0)
            .With(new SortingGroup { SortingOrder = MachineOrder.Nodes }, new PointerArea { Radius = GripRadius }, disc, ring)
            .Holding(new SceneObject("Icon").Scaled(IconScale).With(icon))
            .Add(new RopeNode { spriteRenderer = icon, circleRenderer = disc, ringRenderer = ring });
    }
}
