using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Pointing;

namespace Twangkeep.Platform.Widgets;

/// <summary>
/// The root of a tree of widgets, which lies over the world. Within the tree, children are in front of their parent and of
/// their earlier siblings. A canvas under another is just a part of the outer one.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> BackToFront = [];

    /// <summary>A higher order is in front; on a tie the newer is.</summary>
    public int Order { get; init; }

    /// <summary>Whether a widget that takes the pointer lies under it, be it usable or not.</summary>
    public static bool IsPointerOverUI => ObjectAt(Pointer.Position) is not null;

    /// <summary>The object that a press at the screen point would reach.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (HitTest.Topmost(BackToFront[i].SceneObject, screenPoint) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Lays out at once what would otherwise be laid out at the end of the frame.</summary>
    public static void UpdateLayout()
    {
        foreach (var canvas in BackToFront)
        {
            Log.Guard(canvas.Transform, static root => RectTransform.LayOut(root));
        }
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in BackToFront)
        {
            list.Clip = Screen.Bounds;
            Log.Guard((canvas, list), static call => TreeDrawing.Draw(call.canvas.SceneObject, new Brush(call.list)));
        }
    }

    internal static void Reset()
    {
        BackToFront.Clear();
        WidgetInput.Reset();
    }

    protected override void OnEnable()
    {
        if (Transform.Parent?.SceneObject.GetInParents<Canvas>() is null)
        {
            BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);
        }
    }

    protected override void OnDisable() => BackToFront.Remove(this);
}
