using Twangkeep.Platform.Input;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform.Widgets.Scrolling;

/// <summary>A window on taller content, which moves by wheel and by drag. Everything below its object is cut to it.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 180;

    // Rates of exponential approach, per second.
    private const float WheelRate = 20;
    private const float SpeedTrackingRate = 30;
    private const float Friction = 2.5f;

    // Pixels a second.
    private const float RestingSpeed = 20;
    private const float FlyingSpeed = 200;

    /// <summary>How far an item's glow or badge may stick out of its rectangle without vanishing early.</summary>
    private const float Overhang = 64;

    private float speed;
    private float wheelDistanceLeft;
    private float lastPointerY;

    /// <summary>A child, whose own children are the items. The view makes it as wide as itself; its height is its own.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            Halt();
            Offset = (1 - value) * Range;
        }
    }

    /// <summary>How far the content can move.</summary>
    internal float Range => MathF.Max(0, Content.Size.Y - RectTransform.Size.Y);

    internal bool IsFlying => MathF.Abs(speed) > FlyingSpeed;

    internal override bool KeepsDrags => true;

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    private float PointerY => Transform.ToLocal(Pointer.Position).Y;

    /// <summary>Whether the node is an item that lies out of view. Works out no placement on the screen.</summary>
    internal bool Culls(Transform node)
    {
        if (node.Parent != Content || node is not RectTransform item)
        {
            return false;
        }

        var area = item.Area;
        var top = Offset + item.LocalPosition.Y + area.Max.Y;
        return top < -RectTransform.Size.Y - Overhang || top - area.Height > Overhang;
    }

    internal void TurnWheel(float notches) => (speed, wheelDistanceLeft) = (0, wheelDistanceLeft - notches * WheelStep);

    internal override void Press()
    {
        Halt();
        lastPointerY = PointerY;
    }

    internal override void Drag()
    {
        var distance = PointerY - lastPointerY;
        lastPointerY += distance;
        Offset += distance;
        if (Clock.UnscaledDeltaTime > 0)
        {
            speed = float.Lerp(speed, distance / Clock.UnscaledDeltaTime, Approach(SpeedTrackingRate));
        }
    }

    internal override void Arrange() => Move(0);

    protected override void OnCreate() => Content.SceneObject.AlongTop(Content.ExtraSize.Y);

    protected override void OnFrame()
    {
        if (IsHeld || (speed == 0 && wheelDistanceLeft == 0))
        {
            return;
        }

        var wheelDistance = MathF.Abs(wheelDistanceLeft) < 1 ? wheelDistanceLeft : wheelDistanceLeft * Approach(WheelRate);
        wheelDistanceLeft -= wheelDistance;
        speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * (1 - Approach(Friction));
        Move(wheelDistance + speed * Clock.UnscaledDeltaTime);
    }

    protected override void OnDisable() => Halt();

    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDeltaTime);

    private void Move(float distance)
    {
        var wanted = Offset + distance;
        Offset = wanted;
        if (Offset != wanted)
        {
            Halt();
        }
    }

    private void Halt() => (speed, wheelDistanceLeft) = (0, 0);
}
