namespace DariVor.Content.Kit;

/// <summary>
/// Sizes and places a rectangle in its parent. Rows, columns and labels hug their content along each axis until they
/// are given a length on it.
/// </summary>
public static class Placement
{
    extension(RectNode node)
    {
        public RectNode Sized(float width, float height) => node.Wide(width).Tall(height);

        public RectNode Sized(float side) => node.Sized(side, side);

        public RectNode Wide(float width) => node.Span(0, width);

        public RectNode Tall(float height) => node.Span(1, height);

        /// <summary>Covers the parent, less a margin.</summary>
        public RectNode Fill(float margin) => node.Fill(margin, margin, margin, margin);

        public RectNode Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Stretch(0, left, right).Stretch(1, bottom, top);

        /// <summary>As wide as the parent, less a margin on both sides. Call it after docking.</summary>
        public RectNode FillWidth(float margin = 0) => node.Stretch(0, margin, margin);

        public RectNode FillHeight(float margin = 0) => node.Stretch(1, margin, margin);

        /// <summary>In the middle of the parent, moved right and up.</summary>
        public RectNode Centre(float x = 0, float y = 0) => node.Dock(Alignment.Center, x, y);

        public RectNode Top(float margin = 0, float x = 0) => node.Dock(Alignment.Top, x, -margin);

        public RectNode Bottom(float margin = 0, float x = 0) => node.Dock(Alignment.Bottom, x, margin);

        public RectNode Left(float margin = 0, float y = 0) => node.Dock(Alignment.Left, margin, y);

        public RectNode Right(float margin = 0, float y = 0) => node.Dock(Alignment.Right, -margin, y);

        public RectNode TopLeft(float left = 0, float top = 0) => node.Dock(Alignment.TopLeft, left, -top);

        public RectNode TopRight(float right = 0, float top = 0) => node.Dock(Alignment.TopRight, -right, -top);

        public RectNode BottomLeft(float left = 0, float bottom = 0) => node.Dock(Alignment.BottomLeft, left, bottom);

        public RectNode BottomRight(float right = 0, float bottom = 0) =>
            node.Dock(Alignment.BottomRight, -right, bottom);

        /// <summary>Puts its middle on a corner or edge of the parent, moved right and up, outside any layout.</summary>
        public RectNode Pin(Alignment point, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = point.Point;
            node.Pivot = new(0.5f);
            node.AnchoredPosition = new(x, y);
            return node.Floating();
        }

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public RectNode Floating()
        {
            node.Element.IgnoreLayout = true;
            return node;
        }

        /// <summary>Takes a share of the room that is left in a row or column of a given length.</summary>
        public RectNode Grow(float share = 1)
        {
            node.Element.Flexible = share;
            return node;
        }

        /// <summary>Turned anticlockwise.</summary>
        public RectNode Tilted(float degrees)
        {
            node.LocalRotation = Quaternion.Euler(0, 0, degrees);
            return node;
        }

        /// <summary>
        /// Grows and shrinks about one of its own corners or edges rather than its middle, and stays where it stands,
        /// at whatever scale it is drawn: a panel by the screen's edge that pops then swells into the screen, not past
        /// it. It is not turned, or it would move.
        /// </summary>
        public RectNode ScalesFrom(Alignment point)
        {
            node.AnchoredPosition += (point.Point - node.Pivot) * node.SizeDelta * node.LocalScale.XY;
            node.Pivot = point.Point;
            return node;
        }

        public RectNode Scaled(float scale)
        {
            node.LocalScale = new(scale);
            return node;
        }

        internal LayoutElement Element => node.Get<LayoutElement>() ?? node.Add(new LayoutElement());

        /// <summary>Leaves the length along an axis to whoever sets it.</summary>
        internal RectNode StopHugging(int axis)
        {
            if (node.Get<ContentFitter>() is not ContentFitter fitter)
                return node;
            fitter.Horizontal &= axis != 0;
            fitter.Vertical &= axis != 1;
            fitter.Enabled = fitter.Horizontal || fitter.Vertical;
            return node;
        }

        private RectNode Span(int axis, float length)
        {
            if (node.AnchorMin[axis] != node.AnchorMax[axis])
            {
                node.AnchorMin = node.AnchorMin.WithElement(axis, 0.5f);
                node.AnchorMax = node.AnchorMax.WithElement(axis, 0.5f);
            }
            // A docked node that turns about its middle must move for its edge to stay put.
            if (node.Pivot[axis] == 0.5f && node.Get<LayoutElement>() is not { IgnoreLayout: true })
            {
                float shift = (0.5f - node.AnchorMin[axis]) * (length - node.SizeDelta[axis]);
                node.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
            }
            node.SizeDelta = node.SizeDelta.WithElement(axis, length);
            return node.StopHugging(axis);
        }

        private RectNode Stretch(int axis, float before, float after)
        {
            node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
            node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
            node.Pivot = node.Pivot.WithElement(axis, 0.5f);
            node.SizeDelta = node.SizeDelta.WithElement(axis, -before - after);
            node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, (before - after) / 2);
            return node.StopHugging(axis);
        }

        /// <summary>What hugs its content grows away from the edge; anything else still pops about its middle.</summary>
        private RectNode Dock(Alignment side, float x, float y)
        {
            for (int axis = 0; axis < 2; axis++)
            {
                if (node.AnchorMin[axis] != node.AnchorMax[axis] && side.Point[axis] == 0.5f)
                    continue;
                float edge = side.Point[axis];
                float pivot = node.Get<ContentFitter>() is { Enabled: true } ? edge : 0.5f;
                float position = (axis == 0 ? x : y) + (pivot - edge) * node.SizeDelta[axis];
                node.AnchorMin = node.AnchorMin.WithElement(axis, edge);
                node.AnchorMax = node.AnchorMax.WithElement(axis, edge);
                node.Pivot = node.Pivot.WithElement(axis, pivot);
                node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, position);
            }
            return node;
        }
    }
}
