/*
 * Lowers the view distance and quality once, on creation, when the Android API level is below 24.
 * The static setters are independent of that and place the edges of a rectangle by their insets.
 */
namespace DariVor.Core;

/// <summary>Spares an old Android system the far view and the better quality levels.</summary>
public sealed class DeviceScreenHandler : Component
{
    private const int OldestFullApiLevel = 24;
    private const float ShortFarPlane = 500f;

    public static void SetLeft(RectNode rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// Right and top insets are negated because OffsetMax grows outwards: an inset of 20 is stored
    /// as -20.
    /// </summary>
    public static void SetRight(RectNode rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(RectNode rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(RectNode rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    protected override void OnCreated()
    {
        // A null level fails the comparison too, so a device that reports no Android level leaves
        // here.
        if (Host.Device.AndroidApiLevel is not < OldestFullApiLevel)
            return;
        Camera.Main?.Far = ShortFarPlane;
        RenderSettings.Quality = QualityLevel.Low;
    }
}
