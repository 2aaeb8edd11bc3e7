using Twangkeep.Platform;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Playtest.Players;

/// <summary>A scripted player's only way to act: the pointer. Every action takes the frames that it would take a person.</summary>
/// <param name="runFrame">Steps the game by one frame, for callers that want to measure it.</param>
public sealed class Hand(Action? runFrame = null)
{
    private const float DragSeconds = 0.5f;
    private const float PatienceSeconds = 10;
    private const float NotchSeconds = 0.25f;

    public event Action? FramePassed;

    public void WaitFrame()
    {
        if (runFrame is null)
        {
            GameLoop.Step();
        }
        else
        {
            runFrame();
        }

        FramePassed?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / GameLoop.FrameTime); frames > 0; frames--)
        {
            WaitFrame();
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var deadline = Clock.Time + PatienceSeconds; !condition(); WaitFrame())
        {
            if (Clock.Time > deadline)
            {
                throw new TimeoutException($"The game did not get on within {PatienceSeconds} s.");
            }
        }
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Click(Component widget) => Click(widget.SceneObject.RectTransform.ScreenArea.Center);

    /// <summary>Holds on at the end until a gliding rope node has caught up.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        InputQueue.MovePointer(to);
        Wait(DragSeconds);
        Release();
    }

    /// <summary>Turns the wheel over a list until the middle of the item is in view.</summary>
    public void ScrollTo(ScrollView list, Component item)
    {
        var view = list.RectTransform.ScreenArea;
        InputQueue.MovePointer(view.Center);
        WaitUntil(() =>
        {
            var spot = item.SceneObject.RectTransform.ScreenArea.Center;
            if (view.Contains(spot))
            {
                return true;
            }

            InputQueue.TurnWheel(MathF.Sign(spot.Y - view.Center.Y));
            Wait(NotchSeconds);
            return false;
        });
    }

    private void Press(Vector2 screenPoint)
    {
        InputQueue.MovePointer(screenPoint);
        InputQueue.Press();
        WaitFrame();
    }

    private void Release()
    {
        InputQueue.Release();
        WaitFrame();
    }
}
