using Twangkeep.Platform.Input;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Platform.Widgets.Pointing;

/// <summary>Hands the pointer to the controls. A press inside a scroll view becomes the view's once it moves.</summary>
internal static class WidgetInput
{
    private const float DragThreshold = 20;

    private static ScrollView? surroundingView;
    private static Vector2 pressPoint;

    /// <summary>The control that has the current press.</summary>
    public static Control? Held { get; private set; }

    /// <summary>The control that the last press began on, which is the one that hears the keys.</summary>
    public static Control? Focused { get; set; }

    /// <summary>Tells whether a widget took a press in this frame.</summary>
    public static bool Route()
    {
        if (Pointer.Wheel != 0)
        {
            ViewAround(Canvas.ObjectAt(Pointer.Position))?.TurnWheel(Pointer.Wheel);
        }

        if (Pointer.WasPressed())
        {
            var target = Canvas.ObjectAt(Pointer.Position);
            Press(target);
            return target is not null;
        }

        Drag();
        if (!Pointer.IsHeld())
        {
            var released = Held;
            (Held, surroundingView) = (null, null);
            released?.Release();
        }

        return false;
    }

    public static void Reset() => (Held, Focused, surroundingView) = (null, null, null);

    private static ScrollView? ViewAround(SceneObject? target) =>
        (target?.Get<ScrollBar>()?.View ?? target?.GetInParents<ScrollView>()) is { IsUsable: true } view ? view : null;

    private static void Press(SceneObject? target)
    {
        pressPoint = Pointer.Position;
        Held = target?.Get<Control>() is { IsUsable: true } control ? control : null;
        surroundingView = Held is { KeepsDrags: true } ? null : ViewAround(target);
        if (surroundingView is { IsFlying: true })
        {
            // The player is catching the list, not aiming at what happens to pass by.
            (Held, surroundingView) = (surroundingView, null);
        }

        Focused = Held;
        surroundingView?.Press();
        Held?.Press();
    }

    private static void Drag()
    {
        if (surroundingView is not null && MathF.Abs(Pointer.Position.Y - pressPoint.Y) > DragThreshold)
        {
            (Held, surroundingView) = (surroundingView, null);
        }

        Held = Held is { IsUsable: true } ? Held : null;
        Held?.Drag();
    }
}
