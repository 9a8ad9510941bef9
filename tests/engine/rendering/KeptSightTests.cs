namespace DariVor.Engine.Tests;

/// <summary>
/// The search for what crosses a line of sight keeps where each mesh stands between frames, so it must find exactly
/// what measuring every drawn mesh afresh finds, however the meshes moved, were drawn between steps, or went.
/// </summary>
public sealed class KeptSightTests : EngineTest
{
    private const float Widest = 5;
    private static readonly float[] Margins = [0, 0.5f, 1.5f];

    private readonly Random random = new(7);
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<MeshRenderer> found = [];
    private readonly List<(Vector3 From, Vector3 To)> lines = [];
    private readonly List<MeshRenderer> seen = [];
    private Node[] moving = [];
    private int hits;

    [Fact]
    public void The_kept_search_finds_what_measuring_every_mesh_afresh_finds()
    {
        var still = Group(new(0, 0, 0), Vector3.One);
        var tilted = Group(new(30, 2, -20), new(1, 2.5f, 0.5f));
        tilted.LocalEulerAngles = new(20, 35, 0);
        var (rider, swinger) = (Group(new(-20, 0, 10), Vector3.One), Group(new(10, -1, 30), new(0.5f, 1, 2)));
        rider.Add(new Mover(new(0.4f, 0, 0.7f), turn: 0));
        swinger.Add(new Mover(new(0, 0.1f, -0.3f), turn: 25));
        moving = [rider, swinger];
        Node[] groups = [still, tilted, rider, swinger];
        for (var i = 0; i < 60; i++)
            meshes.Add(Mesh(groups[i % groups.Length], Around(25)));
        for (var i = 0; i < 40; i++)
        {
            var eye = Around(45) + Vector3.Up * random.Next(-2, 3);
            lines.Add((eye, eye + Around(i % 8 == 0 ? 0 : 20)));
        }
        Frames(1);
        AssertAgrees("laid out");

        // Between steps, what a step moved is drawn part of the way there.
        Loop.Tick(FrameTime * 0.5f);
        AssertAgrees("half a step on");
        Loop.Tick(FrameTime * 0.7f);
        AssertAgrees("a step and a fifth on");

        // Moved, turned, scaled or put elsewhere between two looks of one frame.
        meshes[0].Node.LocalPosition += new Vector3(40, 0, -35);
        still.LocalEulerAngles = new(0, 60, 10);
        meshes[5].Node.LocalScale = new(6, 0.5f, 3);
        meshes[8].Node.SetParent(rider, keepWorldPose: false);
        swinger.LocalPosition += new Vector3(-6, 0, 4);
        AssertAgrees("moved between looks");
        // Out of its place in any order of what moves, kept from the step before.
        var east = meshes.Where(mesh => moving.Any(mesh.Node.IsWithin)).MaxBy(mesh => mesh.Node.DrawPosition.X)!;
        east.Node.Position += new Vector3(-120, 0, 0);
        AssertAgrees("the easternmost of what moves put far to the west");
        rider.Teleport();
        AssertAgrees("a teleport between looks");

        // Of what the looks found.
        var (hidden, destroyed, cleared) = (seen[0], seen[1], seen[2]);
        hidden.Node.SetActive(false);
        destroyed.Node.Destroy();
        cleared.Tint = cleared.Tint.WithAlpha(0);
        AssertAgrees("one hidden, one see-through to nothing");
        Frames(1);
        AssertAgrees("one destroyed");
        hidden.Node.SetActive(true);
        meshes.Add(Mesh(tilted, Around(25)));
        Loop.Tick(FrameTime * 0.4f);
        AssertAgrees("one shown again and one added, between steps");
        for (var frame = 0; frame < 20; frame++)
        {
            Loop.Tick(FrameTime * 0.75f);
            AssertAgrees($"frame {frame} of a ride");
        }

        // The fixture is only worth its lines if many meshes are found and many near ones are not.
        Assert.InRange(hits, 100, lines.Count * Margins.Length * 30 * 10);
    }

    private void AssertAgrees(string when)
    {
        seen.Clear();
        // As a camera looks at a racer: from a little way off, to what is drawn where it moves.
        var looks = meshes
            .Where(mesh => mesh.IsActiveAndEnabled && moving.Any(mesh.Node.IsWithin))
            .Select(mesh => mesh.Node.DrawPosition)
            .Select(racer => (racer + new Vector3(4, 1.5f, -7), racer));
        foreach (var (from, to) in lines.Concat(looks))
        {
            foreach (var margin in Margins)
            {
                Renderer.Crossing(from, to, margin, Widest, found);
                var expected = meshes.Where(mesh => mesh.IsActiveAndEnabled && IsAcross(mesh, from, to, margin));
                var message = $"{when}: from {from} to {to} by {margin}";
                Assert.True(expected.Order(ByIndex).SequenceEqual(found.Order(ByIndex)), message);
                hits += found.Count;
                seen.AddRange(found.Except(seen));
            }
        }
    }

    private Comparer<MeshRenderer> ByIndex =>
        Comparer<MeshRenderer>.Create((a, b) => meshes.IndexOf(a) - meshes.IndexOf(b));

    /// <summary>
    /// What the search stands for, measured afresh on the mesh as it is drawn: its bounds, grown by the margin in its
    /// own space, lie across the line, and its node is within the widest reach of the line seen from above.
    /// </summary>
    private static bool IsAcross(MeshRenderer mesh, Vector3 from, Vector3 to, float margin)
    {
        var matrix = mesh.Node.DrawMatrix;
        var (start, way) = (new Vector2(from.X, from.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        var offset = new Vector2(matrix.M41, matrix.M43) - start;
        var along = way == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared());
        if (
            mesh.Tint.A <= 0
            || Vector2.DistanceSquared(offset, way * along) > (margin + Widest) * (margin + Widest)
            || !Matrix4x4.Invert(matrix, out var toLocal)
        )
            return false;
        float[] scales =
        [
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
            new Vector3(matrix.M31, matrix.M32, matrix.M33).Length(),
        ];
        var box = mesh.LocalBounds.Expanded(margin / MathF.Max(scales.Min(), 1e-6f));
        return box.Crosses(Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
    }

    private static Node Group(Vector3 place, Vector3 scale) =>
        new Node { LocalPosition = place, LocalScale = scale }.Spawn();

    /// <summary>A box of one of a few sizes, from a pebble to a wide slab and a tall column, turned some way.</summary>
    private MeshRenderer Mesh(Node group, Vector3 place)
    {
        Vector3[] sizes = [new(0.1f), new(0.5f), new(2), new(6, 0.1f, 4), new(0.4f, 30, 0.4f)];
        var half = sizes[random.Next(sizes.Length)];
        var node = new Node
        {
            LocalPosition = place,
            LocalEulerAngles = new(random.Next(-30, 30), random.Next(360), random.Next(-30, 30)),
        }.Spawn(group);
        return node.Add(
            new MeshRenderer { Mesh = new(new(-half, half), () => throw new InvalidOperationException("Not drawn.")) }
        );
    }

    private Vector3 Around(float reach) =>
        new(
            (float)(random.NextDouble() * 2 - 1) * reach,
            (float)random.NextDouble() * 4 - 2,
            (float)(random.NextDouble() * 2 - 1) * reach
        );

    /// <summary>Moves and turns its node in each physics step, as a racer is moved.</summary>
    private sealed class Mover(Vector3 step, float turn) : Component
    {
        protected override void OnPhysicsStep()
        {
            Node.LocalPosition += step;
            Node.LocalRotation *= Quaternion.Euler(new(0, turn, turn / 3));
        }
    }
}
