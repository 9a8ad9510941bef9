/*
 * Checks rays, sphere casts and overlap searches against tubes, boxes and spheres. Expected wall
 * points come from the exact curve, through Bend and HalfPipe, and are compared with what Physics
 * reports. Apart from the placing of colliders no set-up is needed: no test here runs a frame, so
 * queries must see moves, layer changes and destruction at once.
 */
namespace DariVor.Engine.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void Rays_from_the_path_find_the_smooth_wall_up_to_the_rim_also_at_a_seam()
    {
        var first = Place(Channel(), new(700, -90, 400), yaw: 37);
        // Starts where the first tube ends and is turned by 37 + 90 degrees, so the two share a
        // seam: the last step of one and step 0 of the other.
        var second = Place(Channel(), first.Node.TransformPoint(Bend.PositionAt(Bend.Length)), yaw: 127);
        foreach (var tube in new[] { first, second })
            for (var step = 0; step <= 150; step++)
            {
                var frame = Bend.At(Bend.Length * step / 150).Transformed(tube.Node.WorldMatrix);
                // The section reaches 91 degrees to either side, so 90 still hits the wall and
                // 92.5 passes over the rim.
                foreach (var roll in new[] { -92.5f, -90, -45, 0, 20, 75, 90, 92.5f })
                {
                    var wall = HalfPipe.PointAt(roll);
                    var found = Physics.Raycast(new Ray(frame.Position, frame.DirectionAcross(wall)), out var hit, 5);
                    Assert.Equal(MathF.Abs(roll) <= 90, found);
                    if (!found)
                        continue;
                    AssertNear(frame.Across(wall), hit.Point, 0.002f);
                    // The wall is struck from inside, so its normal points back towards the path,
                    // against the outward one.
                    AssertNear(-frame.DirectionAcross(HalfPipe.OutwardNormal(wall)), hit.Normal, 0.005f);
                }
            }
    }

    // The straight segments that find a hit stand a little off the curved wall, yet a ray that ends just past the wall
    // hits it, and one that stops just short of it does not.
    [Fact]
    public void A_ray_reaches_the_curved_wall_exactly_as_far_as_it_goes()
    {
        var tube = Place(Channel(), new(700, -90, 400), yaw: 37);
        for (var step = 0; step <= 600; step++)
        {
            var frame = Bend.At(Bend.Length * step / 600).Transformed(tube.Node.WorldMatrix);
            foreach (var roll in new[] { -60f, -30, 0, 30, 60 })
            {
                var wall = frame.Across(HalfPipe.PointAt(roll));
                var down = frame.DirectionAcross(HalfPipe.OutwardNormal(HalfPipe.PointAt(roll)));
                // Starts exactly one unit inside the wall and runs square to it, so a reach of
                // 1.002 must hit and one of 0.998 must not.
                var ray = new Ray(wall - down, down);
                Assert.True(Physics.Raycast(ray, out var hit, 1.002f), $"Missed at {step}, {roll}.");
                Assert.Equal(1, hit.Distance, 0.002f);
                Assert.False(Physics.Raycast(ray, out _, 0.998f), $"Hit short at {step}, {roll}.");
            }
        }
    }

    [Fact]
    public void No_slanting_ray_leaks_through_a_seam_and_none_hits_past_the_end()
    {
        var end = Bend.At(Bend.Length);
        Place(Channel());
        // Tried before the second tube exists: 0.2 past the open end there must be nothing to hit.
        Assert.False(Physics.Raycast(new Ray(end.Position + end.Forward * 0.2f, -end.Up), out _));

        Place(Channel(), end.Position, yaw: 90);
        // A fixed seed gives the same 2000 rays on each run, so a miss can be repeated.
        var rng = new Rng(3);
        for (var i = 0; i < 2000; i++)
        {
            // Starts up to 8 units before or behind the seam, so rays cross it at many slants from
            // both sides, and each aims at a wall point right on the seam.
            var from = end.Position + end.Forward * rng.Range(-8f, 8f) + rng.InsideUnitSphere;
            var to = end.Across(HalfPipe.PointAt(rng.Range(-80f, 80f)));
            Assert.True(Physics.Raycast(new Ray(from, to - from), out var hit));
            AssertNear(to, hit.Point, 0.2f);
        }
    }

    [Fact]
    public void A_channel_is_hit_from_inside_and_a_shell_from_outside()
    {
        var (channel, shell) = (Place(Channel()), Place(Shell()));
        var middle = Bend.PositionAt(20);
        // Room for four, so a count of 1 means one hit and not a full array.
        var hits = new RayHit[4];
        // From above, the ray enters through the open top, strikes the channel's floor, and then
        // meets the shell from within, where it does not count. From below it is the other way
        // round.
        Assert.Equal(1, Physics.RaycastAll(new Ray(middle + Vector3.Up * 50, Vector3.Down), hits));
        Assert.Same(channel, hits[0].Collider);
        Assert.Equal(1, Physics.RaycastAll(new Ray(middle + Vector3.Down * 50, Vector3.Up), hits));
        Assert.Same(shell, hits[0].Collider);
    }

    [Fact]
    public void Casts_see_masks_moves_and_destruction_at_once_and_keep_the_nearest_hits()
    {
        var far = Place(new SphereCollider(), new(0, 0, 30));
        // Turned by 90 degrees, its length of 4 lies across the ray and its depth along it is 2,
        // so the near face stands at 20 - 1 = 19.
        var box = Place(new BoxCollider { Size = new(2, 2, 4), IsTrigger = true }, new(0, 0, 20), yaw: 90, layer: 3);
        var near = Place(new SphereCollider(), new(0, 0, 10));
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        // One place fewer than there are colliders on the ray, so the farthest has to be left out.
        var hits = new RayHit[2];

        Assert.Equal(2, Physics.RaycastAll(ray, hits));
        Assert.Equal([near, box], hits.Select(hit => hit.Collider));
        Assert.Equal(19, hits[1].Distance, 0.001f);
        AssertNear(Vector3.Back, hits[1].Normal);
        Assert.Equal(1, Physics.RaycastAll(ray, hits, mask: 1 << 3));

        // Two units to the side takes this sphere off the thin ray but leaves it within reach of
        // the wide cast and the overlap below.
        near.Node.Position = new(2, 0, 10);
        box.Node.Destroy();
        Assert.True(Physics.Raycast(ray, out var only));
        Assert.Same(far, only.Collider);
        Assert.True(Physics.SphereCast(ray, 2, out var swept, 50));
        // Radii of 2 and 0.5 touch when the centres are 2.5 apart. At 2 to the side that is 1.5
        // short of z = 10, hence 8.5.
        Assert.Equal(8.5f, swept.Distance, 0.3f);
        Assert.Equal(1, Physics.OverlapSphere(new(0, 0, 10), 2, new Collider[4]));
    }

    [Fact]
    public void Searches_keep_up_as_colliders_in_a_long_row_come_go_and_move()
    {
        // Twenty spheres a metre apart: more than one run of boxes, so that removals move boxes between runs.
        var row = Enumerable
            .Range(0, 20)
            .Select(i => Place(new SphereCollider { Radius = 0.3f }, new(0, 0, i)))
            .ToList();
        var found = new Collider[32];
        // A reach of 0.9 + 0.3 = 1.2 takes in neighbours one unit away but not two. Results are
        // sorted because the test expects no particular order of hits.
        int[] Near(float z, int mask = Physics.AllLayers) =>
            [
                .. found[..Physics.OverlapSphere(new(0, 0, z), 0.9f, found, mask)]
                    .Select(hit => row.IndexOf((SphereCollider)hit))
                    .Order(),
            ];

        Assert.Equal([2, 3, 4], Near(3));
        // Destroyed spheres keep their place in row, so the other indices still name the same
        // spheres.
        row[3].Node.Destroy();
        row[17].Node.Destroy();
        Assert.Equal([2, 4], Near(3));
        Assert.Equal([18, 19], Near(18.5f));
        // Takes the last sphere to the other end of the row; it must be found there and no longer
        // at its old place.
        row[19].Node.Position = new(0, 0, 3.2f);
        Assert.Equal([2, 4, 19], Near(3));
        Assert.Equal([18], Near(18.5f));
        row[0].Node.Position = new(0, 0, 25);
        Assert.Equal([0], Near(25));
        // A change of layer alone must move the sphere from one mask to the other.
        row[2].Node.Layer = 5;
        Assert.Equal([4, 19], Near(3, mask: 1));
        Assert.Equal([2], Near(3, mask: 1 << 5));
        Assert.True(Physics.Raycast(new Ray(new(0, 5, 12), Vector3.Down), out var hit, 10));
        Assert.Same(row[12], hit.Collider);

        // Emptied, the layer drops its runs, and one newcomer starts them again.
        foreach (var sphere in row.Where(sphere => sphere.Node.Layer == 0))
            sphere.Node.Destroy();
        Assert.Empty(Near(12, mask: 1));
        row.Add(Place(new SphereCollider { Radius = 0.3f }, new(0, 0, 12)));
        // The newcomer has index 20, since it was added after the twenty first ones.
        Assert.Equal([20], Near(12, mask: 1));
    }
}
