namespace DariVor.Content.Kit;

public sealed partial class Shape
{
    /// <summary>Colours whatever has no colour yet, so a group can be painted round its finished details.</summary>
    public Shape Paint(Color color) => Paint(_ => color);

    public Shape Paint(string hex) => Paint(Color.Hex(hex));

    /// <summary>Colours each unpainted vertex by its position; colours blend between vertices.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Map(v => v with { Color = v.Color ?? color(v.Position) });

    /// <summary>A gradient over the shape's whole extent, from bottom to top unless an axis is given.</summary>
    public Shape Fade(Color from, Color to, Vector3? axis = null) =>
        Then(geometry =>
        {
            var along = axis ?? Vector3.UnitY;
            var (low, high) = Extent(geometry, along);
            return geometry.Map(v =>
                v with
                {
                    Color = v.Color ?? Color.Lerp(from, to, (Vector3.Dot(v.Position, along) - low) / (high - low)),
                }
            );
        });

    public Shape Fade(string from, string to, Vector3? axis = null) => Fade(Color.Hex(from), Color.Hex(to), axis);

    /// <summary>Changes the colours that are already there.</summary>
    public Shape Recolor(Func<Color, Color> change) => Map(v => v with { Color = change(v.Color ?? Color.White) });

    /// <summary>Paints over, with a crisp edge, wherever <paramref name="field"/> is negative.</summary>
    public Shape Mark(Color color, Func<Vector3, float> field) =>
        Then(geometry =>
        {
            var (inside, outside) = geometry.Split(field);
            return outside.Append(Coat(inside, color));
        });

    /// <summary>Paints over everything between two heights, with crisp edges.</summary>
    public Shape Band(Color color, float bottom, float top) =>
        Then(geometry =>
        {
            var (below, rest) = geometry.Split(p => p.Y - bottom);
            var (band, above) = rest.Split(p => p.Y - top);
            return below.Append(above).Append(Coat(band, color));
        });

    /// <summary>Crisp level stripes over the shape's whole height, the colours in turn from the bottom.</summary>
    public Shape Stripes(int count, params Color[] colors) => Stripes(Vector3.UnitY, count, colors);

    /// <summary>Crisp stripes across <paramref name="axis"/>.</summary>
    public Shape Stripes(Vector3 axis, int count, params Color[] colors) =>
        Then(rest =>
        {
            var (low, high) = Extent(rest, axis);
            var striped = new Geometry();
            for (var i = 1; i < count; i++)
            {
                var edge = low + (high - low) * i / count;
                (var stripe, rest) = rest.Split(p => Vector3.Dot(p, axis) - edge);
                striped.Append(Coat(stripe, colors[(i - 1) % colors.Length]));
            }
            return striped.Append(Coat(rest, colors[(count - 1) % colors.Length]));
        });

    /// <summary>
    /// Crisp slices round the vertical axis, as on a beach ball: three or more, starting at +Z. Meant for one upright
    /// turned shape, which it gives at least as many sides as there are wedges at every level.
    /// </summary>
    public Shape Wedges(int count, params Color[] colors) =>
        new(detail =>
        {
            var geometry = build(detail with { LeastAround = Math.Max(detail.LeastAround, count) });
            var sliced = new Geometry();
            for (var i = 0; i < count; i++)
            {
                var (start, end) = (MathF.Tau * i / count, MathF.Tau * (i + 1) / count);
                var slice = geometry.Split(p => -Past(p, start)).Inside.Split(p => Past(p, end)).Inside;
                sliced.Append(Coat(slice, colors[i % colors.Length]));
            }
            return sliced;

            static float Past(Vector3 p, float angle) => p.X * MathF.Cos(angle) - p.Z * MathF.Sin(angle);
        });

    private static Geometry Coat(Geometry geometry, Color color) => geometry.Map(v => v with { Color = color });

    private static (float Low, float High) Extent(Geometry geometry, Vector3 axis)
    {
        var heights = geometry.Vertices.Select(v => Vector3.Dot(v.Position, axis)).DefaultIfEmpty().ToArray();
        return (heights.Min(), heights.Max() + 1e-6f);
    }
}
