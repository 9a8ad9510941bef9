using DariVor.Engine.UI;

/// <summary>Each shape replaces what the mesh held. Angles are radians, anticlockwise from +x.</summary>
public static class DrawUtils
{
    private static readonly Vector2 DiscCentre = new(0.5f);

    public static UIVertex Vertex(Vector2 position, Vector2 uv, Color color) =>
        new(position.WithZ(), Color.FromBytes(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)), uv);

    public static void DrawArc(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float from,
        float to,
        int steps,
        Color centerColor,
        Color edgeColor
    ) =>
        vh.Set(
            Directions(from, to, steps)
                .Select(direction => DiscVertex(position, radius, direction, edgeColor))
                .Prepend(Vertex(position, DiscCentre, centerColor)),
            ShapeTopology.TringleFan(steps)
        );

    /// <summary>An arc whose centre and first rim vertex are raised by the inset.</summary>
    public static void DrawInsetArc(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float from,
        float to,
        int steps,
        Color color,
        float inset
    )
    {
        DrawArc(vh, position, radius, from, to, steps, color, color);
        for (var i = 0; i < Math.Min(2, vh.Vertices.Count); i++)
            vh.Vertices[i] = vh.Vertices[i] with { Position = vh.Vertices[i].Position + Vector3.Up * inset };
    }

    /// <summary>A sector of a ring.</summary>
    public static void DrawCone(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float width,
        float from,
        float to,
        int steps,
        Color color
    )
    {
        var inner = radius - new Vector2(width);
        vh.Clear();
        foreach (var direction in Directions(from, to, steps))
        {
            vh.Vertices.Add(DiscVertex(position, radius, direction, color));
            vh.Vertices.Add(Vertex(position + inner * direction, DiscCentre + direction * inner / radius / 2, color));
        }
        ShapeTopology.BuildTriangleStrip(2 * steps, 0, vh.Indices);
    }

    /// <summary>A ribbon to the left of a polyline.</summary>
    public static void DrawLine(UIMesh vh, IReadOnlyList<Vector2> positions, float width, Color color)
    {
        vh.Clear();
        for (var k = 0; k < positions.Count; k++)
        {
            var u = 1 - k % 2;
            var along = (positions[Math.Min(k + 1, positions.Count - 1)] - positions[Math.Max(k - 1, 0)]).Normalized;
            vh.Vertices.Add(Vertex(positions[k], new(u, 0), color));
            vh.Vertices.Add(Vertex(positions[k] + new Vector2(-along.Y, along.X) * width, new(u, 1), color));
        }
        ShapeTopology.BuildTriangleStrip(2 * positions.Count - 2, 0, vh.Indices);
    }

    /// <summary>Unit vectors to both ends of each step; none when there are no steps.</summary>
    internal static IEnumerable<Vector2> Directions(float from, float to, int steps)
    {
        for (var i = 0; steps > 0 && i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(from + i * (to - from) / steps);
            yield return new Vector2(cos, sin);
        }
    }

    /// <summary>A vertex of an ellipse onto which the texture's inscribed disc is mapped.</summary>
    internal static UIVertex DiscVertex(Vector2 centre, Vector2 radius, Vector2 direction, Color color) =>
        Vertex(centre + radius * direction, DiscCentre + direction / 2, color);

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
