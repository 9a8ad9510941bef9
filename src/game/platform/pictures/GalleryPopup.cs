namespace DariVor.Platform;

/// <summary>
/// Lets the player choose one of the pictures in the user's pictures folder, newest first. A file that turns out not
/// to open as a picture leaves the grid, so the player only ever sees pictures to choose from.
/// </summary>
public sealed class GalleryPopup : UIPopup
{
    private const int MostPictures = 600;

    private static readonly IReadOnlyList<string> Extensions = [".png", ".jpg", ".jpeg", ".webp", ".gif", ".bmp"];
    private static readonly EnumerationOptions Search = new() { RecurseSubdirectories = true, MaxRecursionDepth = 2 };

    private readonly List<string> files = [];
    private Action<PixelTexture>? onPicked;
    private int longestSide;

    public required PooledGrid Grid { get; init; }
    public required Node Empty { get; init; }
    public required Label EmptyText { get; init; }
    public required Label Message { get; init; }
    public required Color FaultColour { get; init; }
    public required Color HintColour { get; init; }
    public required Button CloseButton { get; init; }

    public static bool IsBusy => UIManager.Instance.CurrentPopup is GalleryPopup;

    /// <summary>Calls back with a picture of at most a size, or not at all if the player cancels.</summary>
    public static void Pick(int longestSide, Action<PixelTexture> onPicked)
    {
        if (UIManager.Instance.OpenPopup<GalleryPopup>() is { } gallery)
            (gallery.longestSide, gallery.onPicked) = (longestSide, onPicked);
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        files.Clear();
        files.AddRange(FindPictures());
        ShowFiles();
        EmptyText.Text = Localization.Format("GALLERY_EMPTY", ("folder", FolderName));
        (Message.Text, Message.Color) = (Localization.Get("GALLERY_HINT", ""), HintColour);
    }

    /// <summary>The pictures folder as the player knows it, by its own name rather than its whole path.</summary>
    private static string FolderName =>
        Path.GetFileName(Path.TrimEndingDirectorySeparator(Host.PicturesFolder)) is { Length: > 0 } name
            ? name
            : "Pictures";

    public void Choose(string path)
    {
        if (!IsBusy)
            return;
        if (Photo.Load(path, longestSide, out var fault) is { } photo)
        {
            Close();
            onPicked?.Invoke(photo);
            return;
        }
        Log.Warning($"Couldn't load texture from {path}");
        Drop(path);
        (Message.Text, Message.Color) = (Localization.Get(TermFor(fault)), FaultColour);
    }

    /// <summary>Takes a file that does not open as a picture out of the grid.</summary>
    public void Drop(string path)
    {
        if (files.Remove(path))
            ShowFiles();
    }

    private void ShowFiles()
    {
        Grid.SetItems(files);
        Empty.SetActive(files.Count == 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CloseButton.Clicked += Close;
    }

    // One thumbnail a frame, so that a folder of large photographs still scrolls.
    protected override void OnFrame() =>
        Grid.Cells.OfType<GalleryCell>().FirstOrDefault(cell => cell.IsWaiting)?.LoadThumbnail();

    private static string TermFor(PhotoFault fault) =>
        fault switch
        {
            PhotoFault.NotAPicture => "PICTURE_NOT_A_PICTURE",
            PhotoFault.Damaged => "PICTURE_DAMAGED",
            PhotoFault.TooLarge => "PICTURE_TOO_LARGE",
            _ => "PICTURE_UNREADABLE",
        };

    private static List<string> FindPictures()
    {
        if (!Directory.Exists(Host.PicturesFolder))
            return [];
        try
        {
            return
            [
                .. new DirectoryInfo(Host.PicturesFolder)
                    .EnumerateFiles("*", Search)
                    .Where(file => Extensions.Contains(file.Extension, StringComparer.OrdinalIgnoreCase))
                    .OrderByDescending(file => file.LastWriteTimeUtc)
                    .Take(MostPictures)
                    .Select(file => file.FullName),
            ];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The pictures folder could not be read: {e.Message}");
            return [];
        }
    }
}
