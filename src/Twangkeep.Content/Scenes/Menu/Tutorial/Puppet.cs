/*
 * Paints a fighter from five sprites set around one body point. Stride and blow are worked out
 * from the stage's time and the arguments, so a puppet keeps no state between frames and the
 * shared instances can serve any clip. The front hand goes on after the weapon and at the same
 * grip, so that it closes over the shaft.
 */
namespace Twangkeep.Content.Scenes.Menu.Tutorial;

/// <summary>A hero in a clip, made of the same pictures as the one that fights.</summary>
internal sealed class Puppet(string id, string backHand)
{
    private const float Scale = 1.3f;

    private static readonly Vector2 Hips = new(0, 16);
    private static readonly Vector2 Neck = new(0, 36);
    private static readonly Vector2 Grip = new(34, 23);
    private static readonly Vector2 BackGrip = new(-15, 21);

    private readonly string torso = $"fighters/{id}/torso";
    private readonly string head = $"fighters/{id}/head";
    private readonly string weapon = $"fighters/{id}/weapon";
    private readonly string hand = $"fighters/{id}/hand";
    private readonly string otherHand = $"fighters/{id}/{backHand}";

    public static Puppet Squire { get; } = new("squire", backHand: "off-hand");

    public static Puppet Pikeman { get; } = new("pikeman", backHand: "hand");

    /// <param name="blow">From 0 at rest to 1 with the weapon struck home.</param>
    public void Paint(in Stage stage, Vector2 feet, bool isWalking, float blow = 0)
    {
        // A full swing takes 2π / 14, about 0.45 seconds; the feet's height shifts it, so heroes
        // on different lines walk out of step.
        var stride = isWalking ? MathF.Sin(stage.Time * 14 + feet.Y) : 0;
        var body = feet + new Vector2(8 * blow, 6 * MathF.Abs(stride));
        var grip = body + (Grip + new Vector2(10 * blow, 0)) * Scale;
        stage.Put(torso, body + Hips * Scale, Scale, 8 * stride);
        stage.Put(head, body + Neck * Scale, Scale, -8 * blow);
        stage.Put(otherHand, body + BackGrip * Scale, Scale);
        stage.Put(weapon, grip, Scale, 8 * stride - 90 * blow);
        stage.Put(hand, grip, Scale);
    }
}
