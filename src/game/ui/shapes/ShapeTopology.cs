/// <summary>Index patterns for triangle meshes.</summary>
public class ShapeTopology
{
    /// <summary>
    /// Vertex 0 is the hub, so the mesh needs total + 2 vertices. Two triangles give 0, 2, 1 and 0,
    /// 3, 2.
    /// </summary>
    public static int[] TringleFan(int total) =>
        [.. Enumerable.Range(0, Math.Max(0, total)).SelectMany(j => new[] { 0, j + 2, j + 1 })];

    /// <summary>Every second triangle is turned over, so that all keep one winding.</summary>
    public static int[] TringleStrip(int total) =>
        [.. Enumerable.Range(0, Math.Max(0, total)).SelectMany(i => new[] { i, i + 1 + i % 2, i + 2 - i % 2 })];

    /// <summary>
    /// Four vertices to a quad, in order around its edge; the second quad starts at 4.
    /// </summary>
    public static int[] TriangleQuad(int total) =>
        [
            .. Enumerable
                .Range(0, Math.Max(0, total))
                .Select(q => 4 * q)
                .SelectMany(v => new[] { v, v + 1, v + 2, v + 2, v + 3, v }),
        ];

    public static void BuildTriangleFan(int total, List<int> indices) => indices.AddRange(TringleFan(total));

    /// <summary>
    /// Appends to the list. A total of 2 with offset 4 adds 4, 5, 6 and 5, 7, 6.
    /// </summary>
    public static void BuildTriangleStrip(int total, int offset, List<int> indices) =>
        indices.AddRange(TringleStrip(total).Select(index => index + offset));
}
