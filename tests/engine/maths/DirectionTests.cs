namespace DariVor.Engine.Tests;

public class DirectionTests
{
    /// <summary>
    /// Headings go round the upright from +Z towards +X, whatever the rise; elevations are from level, whatever the
    /// length or the way round, and a direction of no length points nowhere in particular.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(3, 0, 0, 90, 0)]
    [InlineData(0, 0, -1, 180, 0)]
    [InlineData(-1, 0, 0, -90, 0)]
    [InlineData(1, 4, 1, 45, 70.5288f)]
    [InlineData(0, -2, 2, 0, -45)]
    [InlineData(-2, 2, 0, -90, 45)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Headings_and_elevations_are_degrees_round_the_upright_and_above_level(
        float x,
        float y,
        float z,
        float heading,
        float elevation
    )
    {
        var direction = new Vector3(x, y, z);
        Assert.Equal(heading, Maths.Heading(direction), 1e-3f);
        Assert.Equal(elevation, Maths.Elevation(direction), 1e-3f);
    }
}
