namespace DariVor.Content.Kit;

/// <summary>A flat, soft-edged disc of an outline of its own, facing up: what shadows and patches of tone are.</summary>
public static class SoftDisc
{
    private const int Sides = 16;

    /// <summary>The see-through material it is drawn with, its alpha fading it to its edge.</summary>
    public static readonly Material Material = Material.Unlit with { Blend = BlendMode.Alpha };

    /// <summary>
    /// A disc whose edge lies as far out as the outline gives for each direction round it, in radians from +Z, and
    /// whose alpha falls by the rings given, each a share of that reach and the alpha there.
    /// </summary>
    public static Mesh Of(Func<float, float> edge, (float Radius, float Alpha)[] rings)
    {
        var reach = Enumerable.Range(0, Sides).Max(side => edge(MathF.Tau * side / Sides));
        return new(new Bounds(new(-reach, 0, -reach), new(reach, 0, reach)), () => Build(edge, rings));
    }

    private static MeshData Build(Func<float, float> edge, (float Radius, float Alpha)[] rings)
    {
        var corners = rings.SelectMany(ring => Enumerable.Range(0, Sides + 1).Select(side => (ring, side))).ToArray();
        int[] quad = [0, Sides + 1, Sides + 2, 0, Sides + 2, 1];
        return new MeshData
        {
            Positions =
            [
                .. corners.Select(c =>
                    Quaternion.Euler(0, 360f * c.side / Sides, 0)
                    * Vector3.UnitZ
                    * c.ring.Radius
                    * edge(MathF.Tau * (c.side % Sides) / Sides)
                ),
            ],
            Normals = [.. corners.Select(_ => Vector3.UnitY)],
            Colors = [.. corners.Select(c => Color.White.WithAlpha(c.ring.Alpha))],
            Indices =
            [
                .. Enumerable
                    .Range(0, corners.Length - Sides - 1)
                    .Where(first => corners[first].side < Sides)
                    .SelectMany(first => quad.Select(offset => first + offset)),
            ],
        };
    }
}
