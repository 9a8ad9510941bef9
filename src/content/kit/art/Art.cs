using System.Runtime.CompilerServices;

namespace DariVor.Content.Kit;

/// <summary>Makes sprites out of drawings. A sprite lives in the atlas for good: keep it in a static property.</summary>
public static class Art
{
    /// <summary>The side of the square that icons are drawn on. Their outline needs 7 units all round.</summary>
    public const float Grid = 100;

    private const float IconDensity = 2.2f;

    /// <summary>A drawing on the icon grid, with a bold outline around its solids.</summary>
    public static Sprite Icon(Action<Painter> drawing, [CallerMemberName] string name = "") =>
        Picture(Grid, Grid, p => p.Sticker(drawing), IconDensity, name: name);

    /// <summary>A drawing of any size; with a border it stretches only between the border's lines.</summary>
    public static Sprite Picture(
        float width,
        float height,
        Action<Painter> drawing,
        float density = 1,
        Border border = default,
        [CallerMemberName] string name = ""
    ) =>
        new(width, height, canvas => drawing(new Painter(canvas)))
        {
            Name = name,
            Density = density,
            Border = border,
        };
}
