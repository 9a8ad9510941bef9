namespace DariVor.Tests;

/// <summary>Rectangles on the screen as the tests measure them.</summary>
internal static class ScreenRects
{
    /// <summary>The rectangle with a margin on every side, for what a part draws beyond its box, such as an outline.</summary>
    public static Rect Grown(this Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);
}
