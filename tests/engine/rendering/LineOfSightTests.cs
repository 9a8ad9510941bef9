namespace DariVor.Engine.Tests;

public sealed class LineOfSightTests : EngineTest
{
    private const float Margin = 0.5f;
    private const float Widest = 5;
    private static readonly Vector3 Eye = new(0, 0, -10);
    private static readonly Vector3 Racer = new(0, 0, 10);

    private readonly List<MeshRenderer> found = [];

    /// <summary>Unit boxes about a line from the eye to the racer, and a column that reaches down across it.</summary>
    [Fact]
    public void What_stands_across_a_line_or_beside_it_within_the_margin_is_found()
    {
        var across = Box(new(0, 0, 0));
        var grazing = Box(new(0.9f, 0, 3));
        Box(new(1.1f, 0, 3));
        Box(new(0, 0, 12));
        Box(new(0, 2, -11));
        var column = Column(top: new(0, 60, 5), depth: 100);
        Frames(1);

        Renderer.Crossing(Eye, Racer, Margin, Widest, found);
        Assert.Equal([across, grazing, column], found.OrderBy(mesh => mesh.Node.Position.Z));
    }

    /// <summary>A slab tilted like a pad on a slide's wall, whose aligned box alone would reach the line.</summary>
    [Fact]
    public void A_flat_thing_laid_at_a_slant_beside_the_line_is_not_across_it()
    {
        var slab = Place(new(0, -1.1f, 0), new(new(-1, -0.05f, -1), new(1, 0.05f, 1)));
        slab.Node.LocalEulerAngles = new(0, 0, 40);
        Frames(1);

        Renderer.Crossing(Eye, Racer, Margin, Widest, found);
        Assert.Empty(found);
    }

    [Fact]
    public void A_line_of_no_length_finds_what_is_within_the_margin_of_its_point()
    {
        var lens = Box(Eye + new Vector3(0, 0.9f, 0));
        Box(Eye + new Vector3(0, 1.1f, 0));
        Frames(1);

        Renderer.Crossing(Eye, Eye, Margin, Widest, found);
        Assert.Equal([lens], found);
    }

    /// <summary>Meshes are made when they are first needed: one whose node is far to the side never is.</summary>
    [Fact]
    public void A_mesh_far_to_the_side_of_the_line_is_not_made_to_be_measured()
    {
        new Node { LocalPosition = new(Widest + Margin + 1, 0, 0) }
            .Spawn()
            .Add(new MeshRenderer { Mesh = new(() => throw new InvalidOperationException("It was made.")) });
        Frames(1);

        Renderer.Crossing(Eye, Racer, Margin, Widest, found);
        Assert.Empty(found);
    }

    private static MeshRenderer Box(Vector3 place) => Place(place, new(-Vector3.One / 2, Vector3.One / 2));

    private static MeshRenderer Column(Vector3 top, float depth) =>
        Place(top, new(new(-0.5f, -depth, -0.5f), new(0.5f, 0, 0.5f)));

    private static MeshRenderer Place(Vector3 place, Bounds bounds) =>
        new Node { LocalPosition = place }
            .Spawn()
            .Add(new MeshRenderer { Mesh = new(bounds, () => throw new InvalidOperationException("Not drawn.")) });
}
