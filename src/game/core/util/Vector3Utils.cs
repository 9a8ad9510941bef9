using System.Globalization;

namespace DariVor.Common;

public static class Vector3Utils
{
    /// <summary>From "x, y, z". A part that is no number is 0; any other number of parts gives the zero vector.</summary>
    public static Vector3 TryParse(string? text) =>
        TryParse((text ?? "").Replace(" ", "").Split(',').Select(Number).ToList());

    public static Vector3 TryParse(IReadOnlyList<float>? values) =>
        values is [var x, var y, var z] ? new(x, y, z) : Vector3.Zero;

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
