using Twangkeep.Platform.Input;

namespace Twangkeep.Platform.Widgets.Pointing;

/// <summary>A widget that the player works with the pointer. It takes the pointer on its whole rectangle.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable || SceneObject.IsDoomed)
            {
                return false;
            }

            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Owner.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    internal override bool CatchesPointer => true;

    /// <summary>Whether a drag that starts here stays this control's own, even inside a scroll view.</summary>
    internal virtual bool KeepsDrags => false;

    private protected bool IsHeld => WidgetInput.Held == this;

    private protected bool IsUnderPointer => Canvas.ObjectAt(Pointer.Position) == Owner;

    internal virtual void Press()
    {
    }

    /// <summary>In every later frame up to and including the release, wherever the pointer is by then.</summary>
    internal virtual void Drag()
    {
    }

    /// <summary>Not called when the control lost the press on the way.</summary>
    internal virtual void Release()
    {
    }
}
