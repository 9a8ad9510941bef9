using SkiaSharp;
using static System.FormattableString;

namespace DariVor.Content.Kit;

/// <summary>
/// An immutable outline, with y down. An SVG path string converts to one; <c>+</c>, <c>-</c> and
/// <c>&amp;</c> unite, cut and intersect.
/// </summary>
public sealed class Figure
{
    /// <summary>The middle of the 100 by 100 grid that icons are drawn on.</summary>
    private const float Middle = 50;

    private Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static implicit operator Figure(string svgPath) => Svg(svgPath);

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    public static Figure Svg(string path) =>
        new(SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not an SVG path: {path}"));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z");

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (across, down, arc) = (width - 2 * r, height - 2 * r, Invariant($"a{r} {r} 0 0 1"));
        return Invariant(
            $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z"
        );
    }

    /// <summary>A star with a point upwards; <paramref name="waist"/> is its inner radius as a share of the outer.</summary>
    public static Figure Star(float x, float y, float radius, float waist = 0.52f, int points = 5)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                var reach = i % 2 == 0 ? radius : radius * waist;
                return Invariant($"{x + sin * reach:0.###} {y - cos * reach:0.###}");
            });
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>A four-pointed twinkle with hollow sides.</summary>
    public static Figure Twinkle(float x, float y, float radius) =>
        Svg("M0 -10Q1.6 -1.6 10 0Q1.6 1.6 0 10Q-1.6 1.6 -10 0Q-1.6 -1.6 0 -10Z").Scaled(radius / 10, 0, 0).Moved(x, y);

    /// <summary>The area that a round pen covers along a path.</summary>
    public static Figure Stroke(Figure path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var covered = pen.GetFillPath(path.Path, 8f);
        return new(covered.Simplify() ?? covered);
    }

    /// <summary>Grown outwards, which also rounds the corners.</summary>
    public Figure Puffed(float by) => this + Stroke(this, by * 2);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise.</summary>
    public Figure Turned(float degrees, float x = Middle, float y = Middle) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float by, float x = Middle, float y = Middle) =>
        Transformed(SKMatrix.CreateScale(by, by, x, y));

    public Figure Flipped(float x = Middle) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Together with its mirror image.</summary>
    public Figure Paired(float x = Middle) => this + Flipped(x);

    /// <summary>Repeated evenly around a point.</summary>
    public Figure Around(int count, float x = Middle, float y = Middle) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count, x, y));

    private Figure Combine(Figure other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"Figures defy {operation}."));

    private Figure Transformed(SKMatrix matrix)
    {
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }
}
