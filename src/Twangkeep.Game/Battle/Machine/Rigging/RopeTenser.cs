using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Machine.Rigging;

/// <summary>Pulls its body down in every frame, which keeps a strand tied to it taut.</summary>
public sealed class RopeTenser : Component
{
    public float force = 10;

    private Body? body;

    protected override void OnCreate() => body = SceneObject.Get<Body>();

    protected override void OnFrame() => body?.ApplyForce(new Vector2(0, -force));
}
