using DariVor.Engine.UI;

namespace DariVor.Tests.Content;

/// <summary>How a name reads once it is drawn: its letters, its lines, and the room its ink takes.</summary>
internal static class DrawnName
{
    // A name of capitals broken between its letters splits them in the middle, not where the first line ran out.
    internal static bool Even(IEnumerable<string> lines) =>
        lines.Select(line => line.Trim().Length).ToArray() is [var first, var second] && Math.Abs(first - second) <= 1;

    // A name that hugs its text, less the room above its first line and below its last, which holds no ink.
    internal static Rect Inked(Label name)
    {
        var (box, spill) = (
            name.RectNode.ScreenRect,
            0.1f * name.RenderedFontSize * name.RectNode.ScreenRect.Height / name.RectNode.Rect.Height
        );
        return new(box.X, box.Y + spill, box.Width, box.Height - 2 * spill);
    }

    internal static string Letters(string text) => text.Replace(" ", "").Replace("\n", "");

    // Within a rounding of the layout's sums.
    internal static bool Within(Rect inner, Rect outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack
        && inner.XMax <= outer.XMax + slack
        && inner.Y >= outer.Y - slack
        && inner.YMax <= outer.YMax + slack;

    // The first of a name's ink and its tag that runs into what its row keeps them clear of.
    internal static string? Collision(RectNode row, Label name, IEnumerable<RectNode> clear)
    {
        foreach (var part in row.Children.OfType<RectNode>().DefaultIfEmpty(name.RectNode))
        {
            var drawn = part == name.RectNode ? Inked(name) : part.ScreenRect;
            foreach (var other in clear)
                if (drawn.Overlaps(other.ScreenRect))
                    return $"at {drawn} runs into {other.Name} at {other.ScreenRect}";
        }
        return null;
    }
}
