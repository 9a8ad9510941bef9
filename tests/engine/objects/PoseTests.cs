namespace DariVor.Engine.Tests;

public class PoseTests : EngineTest
{
    [Fact]
    public void Angles_turn_the_way_the_rules_expect()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 0, 90) * Vector3.Down);
        AssertNear(Vector3.Back, Quaternion.Euler(0, 90, 90) * Vector3.Down);
        AssertNear(new Vector3(45, 90, 0), Quaternion.LookRotation(new Vector3(1, -1, 0)).EulerAngles);
    }

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -91, 350, 340, 269)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    public void Euler_angles_read_back_from_0_to_360(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => AssertNear(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.02f);

    [Fact]
    public void A_new_parent_keeps_either_pose()
    {
        var parent = new Node
        {
            LocalPosition = Vector3.Up,
            LocalEulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var (inWorld, inParent) = (
            new Node { LocalPosition = Vector3.Forward },
            new Node { LocalPosition = Vector3.Forward }
        );
        inWorld.SetParent(parent);
        inParent.SetParent(parent, keepWorldPose: false);
        AssertNear(Vector3.Forward * 2, inWorld.TransformPoint(Vector3.Forward));
        AssertNear(new Vector3(2, 1, 0), inParent.Position);
        parent.LocalPosition = Vector3.Zero;
        AssertNear(new Vector3(2, 0, 0), inParent.Position);
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 2f)]
    public void What_a_step_moves_is_drawn_between_its_poses_unless_it_teleports(bool teleports, float drawnAt)
    {
        new Node().With(new Mover(teleports), new Node().As(out var child)).Spawn();
        Loop.Tick(Time.FixedDelta * 2.5f);
        AssertNear(Vector3.Forward * drawnAt, child.DrawPosition);
    }

    private sealed class Mover(bool teleports) : Component
    {
        protected override void OnPhysicsStep()
        {
            Node.Position += Vector3.Forward;
            if (teleports)
                Node.Teleport();
        }
    }
}
