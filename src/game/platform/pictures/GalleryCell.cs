namespace DariVor.Platform;

/// <summary>One file of the gallery; its data is the path.</summary>
public sealed class GalleryCell : PooledItemView
{
    private const int ThumbnailSide = 320;

    private string path = "";

    public required RawImage Thumbnail { get; init; }
    public required Node Warning { get; init; }
    public required Label FileName { get; init; }
    public required Button Button { get; init; }

    /// <summary>Its thumbnail has yet to be loaded.</summary>
    public bool IsWaiting { get; private set; }

    public override void SetData(object data)
    {
        base.SetData(data);
        (path, IsWaiting, Thumbnail.Texture) = ((string)data, true, null);
        FileName.Text = Shortened(Path.GetFileName(path));
        Warning.SetActive(false);
    }

    public void LoadThumbnail()
    {
        IsWaiting = false;
        var photo = Photo.Load(path, ThumbnailSide, out _);
        Warning.SetActive(photo is null);
        if (photo is null)
            return;
        var square = new Vector2(Math.Min(photo.Width, photo.Height)) / photo.Size;
        (Thumbnail.Texture, Thumbnail.Uv) = (photo, new Rect((Vector2.One - square) / 2, square));
    }

    protected override void OnCreated() => Button.Clicked += () => Node.GetInParents<GalleryPopup>()?.Choose(path);

    private static string Shortened(string name) => name.Length <= 13 ? name : $"{name[..6]}…{name[^6..]}";
}
