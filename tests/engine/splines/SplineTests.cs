/*
 * Checks a spline's geometry and its users on one winding path: even travel by distance,
 * projection back from beside it, a follower's motion, and the facing of a mesh swept along it.
 */
namespace DariVor.Engine.Tests;

public class SplineTests : EngineTest
{
    /// <summary>
    /// The gaps between points are deliberately uneven, about 8, 26 and 26 units, so stepping by
    /// the curve's raw parameter would give unequal steps.
    /// </summary>
    private static readonly SplinePath Winding = SplinePath.Through(
        new(0, 0, 0),
        new(1, -1, 8),
        new(15, -3, 30),
        new(40, -6, 35)
    );

    [Fact]
    public void Equal_distances_are_equal_steps_however_the_points_are_spaced()
    {
        // Stops short of the last step, which would be clamped at the end and come out shorter
        // than 0.4.
        for (var distance = 0f; distance < Winding.Length - 0.4f; distance += 0.4f)
            Assert.Equal(
                0.4f,
                Vector3.Distance(Winding.PositionAt(distance), Winding.PositionAt(distance + 0.4f)),
                0.002f
            );
        // A distance past the end gives the last point.
        AssertNear(new(40, -6, 35), Winding.PositionAt(1000));
    }

    [Fact]
    public void A_point_beside_a_placed_spline_projects_back_onto_it()
    {
        var spline = new Spline { Path = Winding };
        new Node { LocalPosition = new(5, 6, 7), LocalEulerAngles = new(0, 130, 0) }
            .With(spline)
            .Spawn();
        for (var percent = 0f; percent <= 1; percent += 0.07f)
            Assert.Equal(percent, spline.Project(spline.Evaluate(percent).Across(new(3, -2))), 0.001f);
    }

    [Theory]
    [InlineData(SplineDirection.Forward, 0, 1)]
    [InlineData(SplineDirection.Backward, 1, 0)]
    public void A_follower_faces_its_way_and_stops_exactly_at_the_end(SplineDirection direction, float from, float to)
    {
        var spline = new Node().Spawn().Add(new Spline { Path = Winding });
        var follower = new Node()
            .Spawn()
            .Add(
                new SplineFollower
                {
                    Spline = spline,
                    Direction = direction,
                    Speed = 20,
                    Follow = true,
                }
            );
        follower.SetPercent(from);
        // One second at speed 20 covers 20 units, leaving the follower well inside the path, away
        // from the clamping at either end.
        Seconds(1);
        var before = follower.Node.Position;
        Frames();
        // One frame of 0.02 seconds at speed 20 is 0.4 units. Going backward the node must also
        // face where it moves, not along the path's own direction.
        AssertNear(follower.Node.Forward * 0.4f, follower.Node.Position - before, 0.01f);
        Seconds(3);
        // Exact, without tolerance: about 80 units of travel overrun the path, so the percent must
        // be clamped to the end.
        Assert.Equal(to, follower.Percent);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    public void A_swept_strip_faces_the_way_of_its_normals(float side, float up)
    {
        // A side of -1 swaps the order of the two profile points and an up of -1 turns their
        // normals over; the triangles' winding has to follow the normals in each case.
        var mesh = new SweptMesh()
            .Along(Winding, 4, 1, [new(new(-side, 0), new(0, up), 0), new(new(side, 0), new(0, up), 1)])
            .ToData();
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product points to the side from which the corners run in the winding's
            // front order, so a positive dot product means face and normal agree.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        }
    }
}
