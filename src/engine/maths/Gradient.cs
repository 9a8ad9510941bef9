namespace DariVor.Engine;

/// <summary>Colours blended between stops, which are given in rising order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    /// <summary>The colours at even distances from 0 to 1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1f, colors.Length - 1f), color))]);

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(
                    stops[i - 1].Color,
                    stops[i].Color,
                    Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time)
                );
        }
        return stops[^1].Color;
    }
}
