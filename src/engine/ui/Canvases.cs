namespace DariVor.Engine.UI;

/// <summary>The canvases that are enabled.</summary>
public static class Canvases
{
    private static int serial;

    internal static List<Canvas> Enabled => field ??= [];

    private static List<Canvas> Sorted => field ??= [];

    /// <summary>Brings every layout up to date now, instead of after the late hooks.</summary>
    public static void ForceUpdate() => Layouts.Update();

    /// <summary>Appends the whole overlay, in screen units.</summary>
    public static void DrawOverlay(DrawList list)
    {
        foreach (var canvas in Layers())
            CanvasPainter.PaintOverlay(canvas, list);
    }

    internal static int NextSerial() => ++serial;

    /// <summary>The overlay's canvases that sort by themselves, from the bottom up. The list is reused.</summary>
    internal static List<Canvas> Layers()
    {
        Sorted.Clear();
        foreach (var canvas in Enabled)
            if (!canvas.Root.WorldSpace && canvas.IsLayer)
                Sorted.Add(canvas);
        Sorted.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
        return Sorted;
    }
}
