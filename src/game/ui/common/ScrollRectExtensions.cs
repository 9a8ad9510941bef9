/*
 * Works out the normalized scroll position that brings a point of the content to the middle of the
 * viewport, and either sets it at once or tweens to it. The item overloads turn the item's centre
 * into such a point through CentreIn and then take the same path.
 */
using DariVor.Engine.UI;

/// <summary>Centres a scroll view on an item, or on a point measured from the content's bottom-left corner.</summary>
public static class ScrollRectExtensions
{
    extension(ScrollView scrollView)
    {
        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            var scale = scrollView.Content.LocalScale.XY;
            var viewport = scrollView.Viewport.Size;
            var hidden = scrollView.Content.Size * scale - viewport;
            // With content 1000 wide, a viewport of 400 and a scale of 1, a focus at 500 gives
            // (500 - 200) / 600 = 0.5, and one at 100 gives a negative value that is clamped to 0.
            // Where nothing is hidden the quotient is meaningless, and the checks below leave that
            // axis as it was.
            var centred = (focusPoint * scale - viewport / 2) / hidden;

            var position = scrollView.NormalizedPosition;
            if (scrollView.Horizontal && hidden.X > 0)
                position.X = Maths.Clamp01(centred.X);
            if (scrollView.Vertical && hidden.Y > 0)
                position.Y = Maths.Clamp01(centred.Y);
            return position;
        }

        public Vector2 CalculateFocusedScrollPosition(RectNode item) =>
            scrollView.CalculateFocusedScrollPosition(CentreIn(scrollView.Content, item));

        public void FocusAtPoint(Vector2 focusPoint) =>
            scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(RectNode item) => scrollView.FocusAtPoint(CentreIn(scrollView.Content, item));

        public void FocusAtPoint(Vector2 focusPoint, float duration)
        {
            scrollView.KillTweens();
            scrollView.TweenNormalizedPosition(scrollView.CalculateFocusedScrollPosition(focusPoint), duration);
        }

        public void FocusOnItem(RectNode item, float duration) =>
            scrollView.FocusAtPoint(CentreIn(scrollView.Content, item), duration);
    }

    private static Vector2 CentreIn(RectNode content, RectNode item)
    {
        // A screen often focuses in the frame it opens, before its list has been laid out.
        Canvases.ForceUpdate();
        // Subtracting the rectangle's minimum moves the origin from the content's pivot to its
        // bottom-left corner.
        return content.InverseTransformPoint(item.TransformPoint(item.Rect.Center.WithZ())).XY - content.Rect.Min;
    }
}
