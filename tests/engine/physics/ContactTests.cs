/*
 * Checks what bodies do in a physics step and which contacts they report: integration, fast
 * crossings, teleports, seams between tubes, layers and one-sided shells. Most tests place a
 * collider, spawn a Ball, drive it by velocity or by position, and compare the Heard list with the
 * expected order of events. A step lasts 0.02 s, which all the worked distances rest on. Contacts
 * are found only when Frames runs a step.
 */
namespace DariVor.Engine.Tests;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void A_body_answers_to_gravity_drag_forces_and_impulses_unless_kinematic()
    {
        var body = new Node().Spawn().Add(new Body { Mass = 2, Drag = 5 });
        body.AddImpulse(new(4, 0, 0));
        body.AddForce(new(0, 0, 100));
        Frames();
        // The impulse gives 4 / 2 = 2 along x, the force 100 / 2 * 0.02 = 1 along z, and drag
        // leaves 1 - 5 * 0.02 = 0.9 of it all.
        AssertNear(new Vector3(2, -9.81f * 0.02f, 1) * 0.9f, body.Velocity);
        var reached = body.Node.Position;
        // The position moves by the new velocity, not the one before the step.
        AssertNear(body.Velocity * 0.02f, reached);
        body.IsKinematic = true;
        Frames();
        Assert.Equal(reached, body.Node.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_sphere_enters_and_leaves_what_it_crosses_within_one_step(bool isTube)
    {
        var crossing = Bend.PositionAt(20);
        Place<Collider>(isTube ? Channel() : new BoxCollider { Size = new(9, 0.01f, 9) }, isTube ? default : crossing);
        var ball = SpawnBall(crossing + Vector3.Up * 9);
        // Six units a step: the ball goes from 3 above the crossing to 3 below it in the second
        // step and never rests on the surface.
        ball.Body.Velocity = Vector3.Down * 300;
        Frames(5);
        Assert.Equal(["enter", "exit"], ball.Heard);
    }

    [Fact]
    public void A_teleport_touches_nothing_on_the_way()
    {
        Place(new BoxCollider());
        var ball = SpawnBall(new(0, 0, -3));
        Frames();
        ball.Node.Position = new(0, 0, 3);
        // Called after the new position is set; it keeps the step from sweeping the path through
        // the box.
        ball.Node.Teleport();
        Frames();
        Assert.Empty(ball.Heard);
    }

    [Fact]
    public void A_rider_enters_the_next_tube_before_it_leaves_the_last()
    {
        var tubes = new[] { Place(Channel()), Place(Channel(), Bend.PositionAt(Bend.Length), yaw: 90) };
        var ball = SpawnBall(default);
        foreach (var tube in tubes)
            for (var distance = 0f; distance < Bend.Length; distance += 0.9f)
            {
                // Rides 0.25 off the wall, less than the ball's radius of 0.4, so it keeps
                // touching while it swings up to 89 degrees either way. It stops inside the second
                // tube, hence one exit only.
                var onWall = HalfPipe.Grown(-0.25f).PointAt(89 * MathF.Sin(distance / 4));
                ball.Node.Position = tube.Node.TransformPoint(Bend.At(distance).Across(onWall));
                Frames();
            }
        Assert.Equal(["enter", "enter", "exit"], ball.Heard);
    }

    [Fact]
    public void Kinematic_bodies_both_hear_a_touch_and_disabling_raises_no_exit()
    {
        var (a, b) = (SpawnBall(default), SpawnBall(new(0.5f, 0, 0)));
        a.Body.IsKinematic = b.Body.IsKinematic = true;
        Frames(3);
        // The first of the three frames reports the enter, the other two a stay each.
        Assert.Equal((2, 2), (a.Stays, b.Stays));
        b.Sphere.Enabled = false;
        Frames();
        b.Sphere.Enabled = true;
        Frames();
        Assert.Equal(["enter", "enter"], a.Heard);

        // Layer 0 now meets layer 1 only, so the two balls on layer 0 part with an exit, and
        // moving one to layer 1 joins them again.
        Physics.SetCollisionMatrix((0, 1 << 1));
        Frames();
        b.Node.Layer = 1;
        Frames();
        Assert.Equal(["enter", "enter", "exit", "enter"], b.Heard);
    }

    /// <summary>
    /// The corner of one unit box reaches 0.707 along the diagonal and the face of the turned one
    /// 0.5, so they meet at 1.207. Their axis-aligned bounds overlap in both cases.
    /// </summary>
    [Theory]
    [InlineData(1.15f, true)]
    [InlineData(1.25f, false)]
    public void Turned_boxes_touch_only_where_they_overlap(float apart, bool touches)
    {
        Place(new BoxCollider(), new Vector3(1, 0, 1).Normalized * apart, yaw: 45);
        var ball = SpawnBall(default);
        ball.Sphere.Destroy();
        ball.Node.Add(new BoxCollider { IsTrigger = true });
        Frames();
        Assert.Equal(touches, ball.Heard.Count > 0);
    }

    [Theory]
    [InlineData(-5, true)]
    [InlineData(0, false)]
    public void A_shell_stops_a_solid_sphere_from_outside_only(float startHeight, bool isStopped)
    {
        Place(Shell());
        var frame = Bend.At(20);
        var ball = SpawnBall(frame.Across(new(0, startHeight)), isTrigger: false);
        ball.Body.Velocity = frame.Up * (isStopped ? 80 : -80);
        Frames(4);
        Assert.Equal(isStopped ? ["strike"] : [], ball.Heard);
        // From outside the centre stops at 1.85 + 0.35 + 0.4 = 2.6 below the path. From inside it
        // passes freely: 80 * 0.02 * 4 = 6.4.
        Assert.Equal(isStopped ? -2.6f : -6.4f, frame.Resolve(ball.Node.Position - frame.Position).Y, 0.02f);
    }

    [Fact]
    public void A_step_and_a_cast_allocate_nothing()
    {
        Place(Channel());
        var ball = SpawnBall(Bend.At(20).Across(new(0, -1.6f)));
        // Warms up, and takes the enter event, which adds to Heard, out of the measured ride.
        Ride();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ride();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Ride()
        {
            for (var i = 0; i < 10; i++)
            {
                ball.Node.Position += Vector3.Forward * 0.01f;
                Physics.Raycast(new Ray(ball.Node.Position, Vector3.Down), out _);
                Frames();
            }
        }
    }
}
