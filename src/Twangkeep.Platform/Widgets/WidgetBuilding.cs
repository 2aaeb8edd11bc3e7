using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets;

/// <summary>Places the objects made by <see cref="Widget.Box"/>. All measures are screen pixels; x runs right and y up.</summary>
public static class WidgetBuilding
{
    extension(SceneObject box)
    {
        public RectTransform RectTransform =>
            box.Transform as RectTransform ?? throw new InvalidOperationException($"'{box.Name}' has no rectangle.");

        /// <summary>Fills the parent but for a margin all round.</summary>
        public SceneObject Stretched(float margin) => box.Stretched(new Borders(margin));

        public SceneObject Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            box.Spanning(Anchor.BottomLeft, Anchor.TopRight, Anchor.Center, new(left, bottom), new(-right, -top));

        public SceneObject Stretched(Borders margins) => box.Stretched(margins.Left, margins.Top, margins.Right, margins.Bottom);

        /// <summary>Puts the box's own anchor point, which becomes its pivot, at an offset from the parent's.</summary>
        public SceneObject Anchored(Anchor anchor, float width, float height, float x = 0, float y = 0)
        {
            var rect = box.RectTransform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.ExtraSize, rect.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
            return box;
        }

        /// <summary>A fixed size, in the parent's middle or wherever a layout group puts it.</summary>
        public SceneObject Sized(float width, float height) => box.Anchored(Anchor.Center, width, height);

        /// <summary>A band across the parent, <paramref name="inset"/> below its top.</summary>
        public SceneObject AlongTop(float height, float inset = 0, float sides = 0) =>
            box.Spanning(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(sides, -inset - height), new(-sides, -inset));

        public SceneObject AlongBottom(float height, float inset = 0, float sides = 0) =>
            box.Spanning(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(sides, inset), new(-sides, inset + height));

        public SceneObject AlongLeft(float width, float inset = 0, float ends = 0) =>
            box.Spanning(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(inset, ends), new(inset + width, -ends));

        public SceneObject AlongRight(float width, float inset = 0, float ends = 0) =>
            box.Spanning(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new(-inset - width, ends), new(-inset, -ends));

        /// <summary>Moves the point about which the box turns and scales, and leaves the box where it is.</summary>
        public SceneObject Pivoted(Anchor pivot)
        {
            var rect = box.RectTransform;
            return box.Spanning(rect.AnchorMin, rect.AnchorMax, pivot, rect.OffsetMin, rect.OffsetMax);
        }

        /// <summary>In a row or column, takes a share of the length that the boxes of fixed size leave.</summary>
        public SceneObject Sharing(float share = 1)
        {
            box.RectTransform.Share = share;
            return box;
        }

        private SceneObject Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offsetMin, Vector2 offsetMax)
        {
            var rect = box.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
            rect.SetOffsets(offsetMin, offsetMax);
            return box;
        }
    }
}
