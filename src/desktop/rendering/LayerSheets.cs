namespace DariVor.Desktop.Rendering;

/// <summary>
/// The pictures that layers are laid in, each the size of the pass it serves, kept from frame to frame. Layers of a
/// pass that cover other pixels share a picture; one that overlaps a layer laid already takes the next.
/// </summary>
/// <remarks>
/// Passes of different sizes in one frame, such as a camera's picture and the window, each keep pictures of their own
/// size rather than remaking one for every pass. A picture that no pass took in a frame goes at its end: the window's
/// pictures after it changes size, and those that once held names crossing on the screen, when they cross no more.
/// </remarks>
internal sealed class LayerSheets : IDisposable
{
    private readonly List<Sheet> sheets = [];
    private readonly List<(int Sheet, PixelBox Box)> taken = [];

    public RenderTarget this[int sheet] => sheets[sheet].Picture;

    /// <summary>How many pictures it has made, all told.</summary>
    public int Made { get; private set; }

    /// <summary>Forgets which pixels of each picture the layers laid so far cover, for another pass.</summary>
    public void BeginPass() => taken.Clear();

    /// <summary>The first picture of the pass's size that no layer laid this pass covers on those pixels.</summary>
    public int Take(PixelBox box, int width, int height)
    {
        var sheet = 0;
        for (; sheet < sheets.Count; sheet++)
        {
            if ((sheets[sheet].Picture.Width, sheets[sheet].Picture.Height) == (width, height) && !IsTaken(sheet, box))
                break;
        }
        if (sheet == sheets.Count)
        {
            sheets.Add(new Sheet(new RenderTarget(width, height, multisampled: false, depth: false)));
            Made++;
        }
        sheets[sheet].Used = true;
        taken.Add((sheet, box));
        return sheet;
    }

    /// <summary>Lets go of the pictures that no pass took since the last frame ended.</summary>
    public void EndFrame()
    {
        taken.Clear();
        for (var sheet = sheets.Count - 1; sheet >= 0; sheet--)
        {
            if (sheets[sheet].Used)
                sheets[sheet].Used = false;
            else
            {
                sheets[sheet].Picture.Dispose();
                sheets.RemoveAt(sheet);
            }
        }
    }

    public void Dispose()
    {
        foreach (var sheet in sheets)
            sheet.Picture.Dispose();
        sheets.Clear();
    }

    private bool IsTaken(int sheet, PixelBox box)
    {
        foreach (var (on, other) in taken)
        {
            if (on == sheet && other.Overlaps(box))
                return true;
        }
        return false;
    }

    private sealed class Sheet(RenderTarget picture)
    {
        public RenderTarget Picture { get; } = picture;
        public bool Used { get; set; }
    }
}
