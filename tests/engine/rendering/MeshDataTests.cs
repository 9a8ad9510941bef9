namespace DariVor.Engine.Tests;

public sealed class MeshDataTests
{
    // A floor a unit square at height 0, facing up, and over half of it a roof sloping from 1 up to 2, facing down.
    private static readonly MeshData FloorAndRoof = new()
    {
        Positions = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0), new(0, 1, 0), new(1, 2, 0), new(0, 1, 1)],
        Normals = [.. Enumerable.Repeat(Vector3.UnitY, 7)],
        Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6],
    };

    [Theory]
    [InlineData(0.5f, 0.25f, 1.5f)] // under the roof, halfway up its slope
    [InlineData(0.1f, 0.8f, 1.1f)]
    [InlineData(0.8f, 0.8f, 0f)] // beside the roof, on the floor alone
    [InlineData(1f, 0.5f, 0f)] // on the floor's edge
    public void The_top_over_a_point_is_the_highest_triangle_there(float x, float z, float top)
    {
        Assert.Equal(top, FloorAndRoof.TopAt(x, z)!.Value, 4);
    }

    [Fact]
    public void Nothing_is_over_a_point_past_every_triangle()
    {
        Assert.Null(FloorAndRoof.TopAt(1.5f, 0.5f));
        Assert.Null(FloorAndRoof.TopAt(-0.01f, 0.5f));
    }
}
