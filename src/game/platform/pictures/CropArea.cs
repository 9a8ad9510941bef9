namespace DariVor.Platform;

/// <summary>A picture that is dragged and zoomed behind a round window, which it always fills.</summary>
public sealed class CropArea : Component, IDragHandler, IWheelHandler
{
    private const float MaxZoom = 6f;
    private const float ZoomStep = 1.25f;

    private Vector2 photoSize = Vector2.One;

    // The pixel, from the picture's top left, that is in the middle of the window.
    private Vector2 centre;
    private float zoom = 1;

    public required RawImage Picture { get; init; }
    public required float WindowSize { get; init; }
    public required Slider ZoomGauge { get; init; }

    /// <summary>The square of pixels around the window.</summary>
    public Rect Selection => new(centre - new Vector2(Side / 2), new Vector2(Side));

    private float Side => Math.Min(photoSize.X, photoSize.Y) / zoom;
    private float UnitsPerPixel => WindowSize / Side;

    public void Show(Texture photo)
    {
        (Picture.Texture, photoSize, centre, zoom) = (photo, photo.Size, photo.Size / 2, 1);
        Place();
    }

    public void Zoom(float steps)
    {
        zoom = Math.Clamp(zoom * MathF.Pow(ZoomStep, steps), 1, MaxZoom);
        Place();
    }

    public void OnDrag(PointerEvent pointer)
    {
        centre -= FlipY(pointer.Delta) / UnitsPerPixel;
        Place();
    }

    public void OnWheel(PointerEvent pointer) => Zoom(pointer.Wheel);

    private static Vector2 FlipY(Vector2 offset) => new(offset.X, -offset.Y);

    private void Place()
    {
        var half = new Vector2(Side / 2);
        centre = Vector2.Clamp(centre, half, photoSize - half);
        Picture.RectNode.Size = photoSize * UnitsPerPixel;
        Picture.RectNode.AnchoredPosition = FlipY(photoSize / 2 - centre) * UnitsPerPixel;
        ZoomGauge.Value = MathF.Log(zoom, MaxZoom);
    }
}
