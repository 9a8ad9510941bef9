namespace DariVor.Platform;

/// <summary>One picture of the gallery; its data is the path. A file that does not open leaves the gallery.</summary>
public sealed class GalleryCell : PooledItemView
{
    private const int ThumbnailSide = 320;

    private string path = "";

    public required RawImage Thumbnail { get; init; }
    public required Button Button { get; init; }

    /// <summary>Its thumbnail has yet to be loaded.</summary>
    public bool IsWaiting { get; private set; }

    public override void SetData(object data)
    {
        base.SetData(data);
        // The grid hands a cell its picture again when another leaves it: what is shown or on its way stays.
        if ((string)data == path)
            return;
        (path, IsWaiting, Thumbnail.Texture) = ((string)data, true, null);
    }

    public void LoadThumbnail()
    {
        IsWaiting = false;
        if (Photo.Load(path, ThumbnailSide, out _) is not { } photo)
        {
            Node.GetInParents<GalleryPopup>()?.Drop(path);
            return;
        }
        var square = new Vector2(Math.Min(photo.Width, photo.Height)) / photo.Size;
        (Thumbnail.Texture, Thumbnail.Uv) = (photo, new Rect((Vector2.One - square) / 2, square));
    }

    protected override void OnCreated() => Button.Clicked += () => Node.GetInParents<GalleryPopup>()?.Choose(path);
}
