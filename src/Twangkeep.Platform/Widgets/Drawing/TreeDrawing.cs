/*
 * Walks the tree depth first, painting parents before children, with a brush copied at each call
 * so that styling reaches descendants but not siblings.
 */
using Twangkeep.Platform.Widgets.Scrolling;

namespace Twangkeep.Platform.Widgets.Drawing;

internal static class TreeDrawing
{
    /// <summary>Draws the object's widgets and then its children's.</summary>
    /// <param name="view">The nearest scroll view above the object.</param>
    public static void Draw(SceneObject node, Brush brush, ScrollView? view = null)
    {
        if (!node.IsActive || view?.Culls(node.Transform) == true)
        {
            return;
        }

        var components = node.Components;
        brush.StandIn = null;
        for (var i = 0; i < components.Count; i++)
        {
            Widget.Running(components[i])?.Style(ref brush);
        }

        if (brush.Tint.A <= 0)
        {
            return;
        }

        var clip = brush.List.Clip;
        brush.ToScreen = node.Transform.LocalToWorld * brush.Distortion;
        for (var i = 0; i < components.Count; i++)
        {
            Widget.Running(components[i])?.Draw(brush);
        }

        if (node.Get<ScrollView>() is { } ownView)
        {
            view = ownView;
            brush.ClipTo(view.RectTransform.Area);
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Draw(children[i].Owner, brush, view);
        }

        // The draw list is shared by every copy of the brush, so a view's clip would otherwise cut
        // later siblings too.
        brush.List.Clip = clip;
    }
}
