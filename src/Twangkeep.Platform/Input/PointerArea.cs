using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Input;

/// <summary>
/// A circle in which a scene object takes the presses that no widget took. It stops no body. Where areas overlap, the one
/// that appeared last lies on top, as its sprites do.
/// </summary>
public sealed class PointerArea : Component
{
    private static readonly List<PointerArea> Areas = [];
    private static PointerArea? held;

    /// <summary>World units.</summary>
    public float Radius { get; init; } = 0.5f;

    internal static void Route(bool pressIsTaken)
    {
        if (Pointer.WasPressed())
        {
            held = pressIsTaken ? null : Topmost(Camera.Main.ScreenToWorld(Pointer.Position));
            held?.Tell(static handler => handler.OnPressed());
        }
        else if (Pointer.IsHeld())
        {
            held?.Tell(static handler => handler.OnDragged());
        }
        else
        {
            held?.Tell(static handler => handler.OnReleased());
            held = null;
        }
    }

    internal static void Reset()
    {
        Areas.Clear();
        held = null;
    }

    protected override void OnEnable() => Areas.Add(this);

    protected override void OnDisable() => Areas.Remove(this);

    private static PointerArea? Topmost(Vector2 point)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (Vector2.Distance(Areas[i].Transform.Position, point) <= Areas[i].Radius)
            {
                return Areas[i];
            }
        }

        return null;
    }

    private void Tell(Action<IPointerHandler> call)
    {
        for (var i = 0; IsAlive && i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is IPointerHandler handler and Component { IsRunning: true })
            {
                Log.Guard(handler, call);
            }
        }
    }
}
