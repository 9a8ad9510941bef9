namespace DariVor.Engine;

/// <summary>The fixed screen that the game sees: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>Real pixels for each unit of the screen. The window keeps it up to date.</summary>
    public static float PixelScale { get; set; } = 1;

    /// <summary>Fills the list that is drawn over all cameras, in screen units. Never called in a headless run.</summary>
    public static Action<DrawList>? Overlay { get; set; }

    /// <summary>The largest centred rectangle of the screen's shape in a window, in whole pixels.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        float scale = MathF.Min(window.X / Width, window.Y / Height);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        return new Rect(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2), size.X, size.Y);
    }
}
