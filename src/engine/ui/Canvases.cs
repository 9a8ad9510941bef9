namespace DariVor.Engine.UI;

/// <summary>The canvases that are enabled.</summary>
public static class Canvases
{
    private static int serial;

    // Counts the changes to canvases that can change the layers; the sorted list is kept while there are none.
    private static int changes;
    private static int sortedAfter = -1;

    internal static List<Canvas> Enabled => field ??= [];

    private static List<Canvas> Sorted => field ??= [];

    /// <summary>Brings every layout up to date now, instead of after the frame's late, sight and overlay hooks.</summary>
    public static void ForceUpdate() => Layouts.Update();

    /// <summary>Appends the whole overlay, in screen units.</summary>
    public static void DrawOverlay(DrawList list)
    {
        foreach (var canvas in Layers())
            CanvasPainter.PaintOverlay(canvas, list);
    }

    internal static int NextSerial() => ++serial;

    /// <summary>A canvas came or went, or changed its order or its sorting.</summary>
    internal static void Changed() => changes++;

    /// <summary>The overlay's canvases that sort by themselves, from the bottom up. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        // Which canvases are layers depends on the canvases above them, so a move above any of them sorts again.
        if (sortedAfter == changes && !AnyAncestorsMoved())
            return Sorted;
        Sorted.Clear();
        foreach (var canvas in Enabled)
        {
            canvas.NoteAncestors();
            if (!canvas.Root.WorldSpace && canvas.IsLayer)
                Sorted.Add(canvas);
        }
        Sorted.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
        sortedAfter = changes;
        return Sorted;
    }

    private static bool AnyAncestorsMoved()
    {
        foreach (var canvas in Enabled)
            if (canvas.AncestorsMoved())
                return true;
        return false;
    }
}
