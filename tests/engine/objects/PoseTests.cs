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
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void A_moved_parent_carries_its_children_whichever_were_read_since(int read)
    {
        var parent = new Node();
        var children = Enumerable.Range(0, 12).Select(i => new Node { LocalPosition = Vector3.Right * i }).ToList();
        var grandchild = new Node { LocalPosition = Vector3.Forward };
        grandchild.SetParent(children[read - 1], keepWorldPose: false);
        children.ForEach(child => child.SetParent(parent, keepWorldPose: false));
        AssertNear(new Vector3(read - 1, 0, 1), grandchild.Position);
        foreach (var child in children.Take(read))
            _ = child.Position;
        parent.LocalPosition = Vector3.Up;
        AssertNear(new Vector3(read - 1, 1, 1), grandchild.Position);
        for (var i = 0; i < children.Count; i++)
            AssertNear(new Vector3(i, 1, 0), children[i].Position);
    }

    [Fact]
    public void A_child_that_was_read_follows_its_new_parent_only()
    {
        var (from, to, child) = (new Node(), new Node(), new Node());
        child.SetParent(from, keepWorldPose: false);
        AssertNear(Vector3.Zero, child.Position);
        child.SetParent(to, keepWorldPose: false);
        AssertNear(Vector3.Zero, child.Position);
        to.LocalPosition = Vector3.Right;
        AssertNear(Vector3.Right, child.Position);
        from.LocalPosition = Vector3.Up;
        AssertNear(Vector3.Right, child.Position);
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
