using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Widgets;

/// <summary>A component on a rectangle under a <see cref="Canvas"/> that takes part in layout, drawing or input.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>Whether the pointer over this rectangle is kept from everything behind it.</summary>
    internal virtual bool CatchesPointer => false;

    /// <summary>A new object for widgets. It fills its parent until it is placed otherwise.</summary>
    public static SceneObject Box(string name) =>
        new(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    internal static Widget? Running(Component component) => component is Widget { IsRunning: true } widget ? widget : null;

    /// <summary>The part of layout that comes before the children's own.</summary>
    internal virtual void SizeChildren()
    {
    }

    /// <summary>The part of layout that comes after the children's own.</summary>
    internal virtual void Arrange()
    {
    }

    /// <summary>Changes how everything on and below the object is drawn.</summary>
    internal virtual void Style(ref Brush brush)
    {
    }

    internal virtual void Draw(in Brush brush)
    {
    }

    protected override void OnEnable() => Transform.NoteChange();
}
