/*
 * Searches the tree in the reverse of drawing order, children from last to first and then the
 * object itself, so the first hit is the one painted on top.
 */
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Platform.Widgets.Pointing;

internal static class HitTest
{
    /// <summary>The frontmost object of the tree that takes the pointer at a screen point.</summary>
    /// <param name="view">The nearest scroll view above the object.</param>
    public static SceneObject? Topmost(SceneObject node, Vector2 point, ScrollView? view = null)
    {
        if (!node.IsActive || node.IsDoomed || view?.Culls(node.Transform) == true
            || node.Get<CanvasGroup>() is { IsRunning: true, LetsPointerThrough: true })
        {
            return null;
        }

        var ownView = node.Get<ScrollView>();
        // A view cuts its descendants to its rectangle, so a point outside it rules out the whole
        // branch.
        if (ownView?.RectTransform.Contains(point) == false)
        {
            return null;
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Topmost(children[i].Owner, point, ownView ?? view) is { } found)
            {
                return found;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (Widget.Running(node.Components[i]) is { CatchesPointer: true } widget && widget.RectTransform.Contains(point))
            {
                // Callers get the object, not the widget, and look up the control or scroll view
                // from it.
                return node;
            }
        }

        return null;
    }
}
