using System.Runtime.CompilerServices;

namespace DariVor.Engine.Tests;

/// <summary>
/// The search for what crosses a line of sight keeps where each mesh stands between frames, so it must find exactly
/// what measuring every drawn mesh afresh finds, however the meshes moved, were drawn between steps, or went.
/// </summary>
public sealed class KeptSightTests : EngineTest
{
    private const float Widest = 5;

    // A narrow reach, which leaves out much that the lines cross, and a scene's, which leaves out little.
    private static readonly float[] Widths = [Widest, 50];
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
        foreach (var moves in (bool[])[false, true])
            Renderer.Fade(seen.Skip(3).First(mesh => moving.Any(mesh.Node.IsWithin) == moves).Node, 0, []);
        AssertAgrees("one hidden, one see-through to nothing, one at rest and one moving faded away");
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
        Assert.InRange(hits, 100, lines.Count * Margins.Length * Widths.Length * 30 * 10);
    }

    [Fact]
    public void A_look_reaches_as_far_as_the_widest_of_what_moves()
    {
        // Alone, so that the reach of the line-up is this boom's, which a look finds only at its far end.
        var rider = Group(new(3, 0, 2), Vector3.One);
        rider.Add(new Mover(new(0.3f, 0, 0.2f), turn: 4));
        moving = [rider];
        var boom = new Node { LocalPosition = new(1, 0.5f, 0) }.Spawn(rider);
        meshes.Add(
            boom.Add(new MeshRenderer { Mesh = new(new(new(-1, -0.2f, -0.2f), new(24, 0.2f, 0.2f)), NotDrawn) })
        );
        Frames(1);
        foreach (var fraction in (float[])[0.25f, 0.5f, 0.5f, 0.75f])
        {
            Loop.Tick(FrameTime * fraction);
            AssertAgrees($"a step and {fraction} on");
        }
        Assert.True(hits >= 10, "The looks never reached the far end of the boom.");
    }

    private void AssertAgrees(string when)
    {
        seen.Clear();
        var racers = meshes.Where(mesh => mesh.IsActiveAndEnabled && moving.Any(mesh.Node.IsWithin)).ToList();
        // As a camera looks at a racer: from a little way off, to what is drawn where it moves.
        var looks = racers
            .Select(mesh => mesh.Node.DrawPosition)
            .Select(racer => (racer + new Vector3(4, 1.5f, -7), racer));
        // Down past the far corner of what moves, which only a look that reaches as far as that mesh finds.
        var corners = racers
            .Select(mesh => Vector3.Transform(mesh.LocalBounds.Max, mesh.Node.DrawMatrix))
            .Select(corner => (corner + new Vector3(0.05f, 3, 0), corner - new Vector3(0, 3, 0.05f)));
        // A look that wants only what moves, or only what stands, finds no other, and all of that which it wants.
        Func<MeshRenderer, bool> movers = mesh => moving.Any(mesh.Node.IsWithin);
        (Func<MeshRenderer, bool>? Wanted, string Which)[] wants =
        [
            (null, "all"),
            (movers, "what moves"),
            (mesh => !movers(mesh), "what stands"),
        ];
        foreach (var (from, to) in lines.Concat(looks).Concat(corners))
        foreach (var margin in Margins)
        foreach (var widest in Widths)
        foreach (var (wanted, which) in wants)
        {
            Renderer.Crossing(from, to, margin, widest, found, wanted);
            var expected = meshes.Where(mesh =>
                mesh.IsActiveAndEnabled && IsAcross(mesh, from, to, margin, widest) && wanted?.Invoke(mesh) != false
            );
            var message = $"{when}: {which} from {from} to {to} by {margin} within {widest}";
            Assert.True(expected.Order(ByIndex).SequenceEqual(found.Order(ByIndex)), message);
            hits += found.Count;
            seen.AddRange(found.Except(seen));
        }
    }

    private Comparer<MeshRenderer> ByIndex =>
        Comparer<MeshRenderer>.Create((a, b) => meshes.IndexOf(a) - meshes.IndexOf(b));

    /// <summary>
    /// What the search stands for, measured afresh on the mesh as it is drawn: its bounds, grown by the margin in its
    /// own space, lie across the line, and its node is within the widest reach of the line seen from above.
    /// </summary>
    private static bool IsAcross(MeshRenderer mesh, Vector3 from, Vector3 to, float margin, float widest)
    {
        var matrix = mesh.Node.DrawMatrix;
        var (start, way) = (new Vector2(from.X, from.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        var offset = new Vector2(matrix.M41, matrix.M43) - start;
        var along = way == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared());
        if (
            mesh.DrawnTint.A <= 0
            || Vector2.DistanceSquared(offset, way * along) > (margin + widest) * (margin + widest)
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

    /// <summary>
    /// A box of one of a few sizes, from a pebble to a wide slab, a tall column and a long boom that reaches further
    /// sideways than the column does, turned some way.
    /// </summary>
    private MeshRenderer Mesh(Node group, Vector3 place)
    {
        Vector3[] sizes = [new(0.1f), new(0.5f), new(2), new(6, 0.1f, 4), new(0.4f, 30, 0.4f), new(25, 0.3f, 0.3f)];
        var half = sizes[random.Next(sizes.Length)];
        var node = new Node
        {
            LocalPosition = place,
            LocalEulerAngles = new(random.Next(-30, 30), random.Next(360), random.Next(-30, 30)),
        }.Spawn(group);
        return node.Add(new MeshRenderer { Mesh = new(new(-half, half), NotDrawn) });
    }

    [Fact]
    public void The_search_holds_nothing_of_a_race_once_it_is_gone()
    {
        var gone = Race();
        // A race ends in a frame without a look, and the menu after it looks for nothing.
        Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(gone, mesh => Assert.False(mesh.IsAlive, "The search still holds a mesh of a race that is gone."));
    }

    /// <summary>A racer and the scenery, looked at, then moved and left in one frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] Race()
    {
        var (scenery, racer) = (Group(Vector3.Zero, Vector3.One), Group(new(0, 0, 5), Vector3.One));
        racer.Add(new Mover(new(0, 0, 0.5f), turn: 10));
        MeshRenderer[] drawn = [Mesh(scenery, Vector3.Zero), Mesh(scenery, new(30, 0, 0)), Mesh(racer, Vector3.Zero)];
        Frames(1);
        Renderer.Crossing(new(0, 2, -10), racer.DrawPosition, 0.5f, Widest, found);
        Assert.NotEmpty(found);
        found.Clear();
        scenery.Children[0].LocalPosition += Vector3.One;
        scenery.Destroy();
        racer.Destroy();
        return [.. drawn.Select(mesh => new WeakReference(mesh))];
    }

    private static MeshData NotDrawn() => throw new InvalidOperationException("Not drawn.");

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
