/*
 * Fills a UIMesh with generated shapes and checks its vertex and index counts, positions and
 * signed area. xUnit builds a new instance for each test, so each starts with an empty mesh.
 */
using DariVor.Engine.UI;

namespace DariVor.Game.Tests;

public class ProceduralShapeTests
{
    private readonly UIMesh mesh = new();

    /// <summary>
    /// Half the Z of each triangle's cross product, summed. The sign gives the winding: positive
    /// for counterclockwise with Y up.
    /// </summary>
    private float Area =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z / 2);

    [Fact]
    public void An_arc_covers_the_quarter_above_and_right_of_its_rectangles_centre()
    {
        new RectNode { Pivot = Vector2.Zero }
            .Add(new UIArc { Radius = 40 })
            .PopulateMesh(mesh);
        Assert.Equal((12, 30), (mesh.Vertices.Count, mesh.Indices.Count));
        Assert.All(mesh.Vertices, vertex => Assert.True(vertex.Position is { X: > 49.99f, Y: > 49.99f }));
        // The tolerance covers the straight edges: ten steps of 9 degrees at radius 20 give about
        // 312.9, against 314.2 for the true quarter disc.
        Assert.Equal(MathF.PI * 100, Area, 2f);
    }

    [Theory]
    [InlineData(true, 1, 23, 30)]
    [InlineData(false, 1, 12, 10)]
    [InlineData(true, 0, 0, 0)]
    public void A_circle_gains_a_fading_band_when_antialiased(bool antialias, float alpha, int vertices, int triangles)
    {
        new RectNode().Add(new UICircle { Antialias = antialias, Alpha = alpha }).PopulateMesh(mesh);
        Assert.Equal((vertices, triangles * 3), (mesh.Vertices.Count, mesh.Indices.Count));
        // The first 12 vertices are the disc; the 11 after them form the transparent rim, one unit
        // outside the radius of 50. Without a band nothing is left to check.
        Assert.All(
            mesh.Vertices.Skip(12),
            vertex => Assert.Equal((0, 51), (vertex.Color.A, MathF.Round(vertex.Position.Length())))
        );
    }

    [Fact]
    public void Strips_keep_one_winding()
    {
        DrawUtils.DrawLine(mesh, [new(0, 0), new(10, 0)], 2, Color.White);
        Assert.Equal([0, 1, 2, 1, 3, 2], mesh.Indices);
        // The strip is 10 by 2. Were one triangle wound the other way, the two halves would cancel
        // to 0.
        Assert.Equal(-20, Area);

        DrawUtils.DrawCone(mesh, Vector2.Zero, new(10), 5, 0, MathF.Tau, 200, Color.White);
        // A ring from 5 to 10 covers 75 pi. The strip's -20 must be gone from the mesh, or the sum
        // would miss by far more than 0.1.
        Assert.Equal(-MathF.PI * 75, Area, 0.1f);
    }
}
