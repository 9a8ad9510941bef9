/*
 * Checks the meshes that shapes turn into: that they are closed and face outwards, get no heavier
 * at farther details, and keep their wedges and stripes crisp. Solids and detail levels are judged
 * by ClosedVolume, which sums signed volumes and asserts each triangle's facing on the way.
 * Besides the shapes built here, reflection gathers those that the game's own content holds, so a
 * newly added static model is tested without being listed.
 */
using System.Reflection;
using DariVor.Content.Kit;
using DariVor.Content.Worlds;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Tests.Content;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3: a 1 by 2 column and a 1 by 1 arm. Its inner corner at (1, 1) makes it
    /// concave, which a simple fan of triangles from an arbitrary corner could get wrong.
    /// </summary>
    private static readonly Outline Bracket = Outline.Polygon((0, 0), (0, 2), (2, 2), (2, 1), (1, 1), (1, 0));

    /// <summary>
    /// Volumes come from the exact formulas, rounded: the capsule, 4 long with radius 1, is a
    /// cylinder of 2π and a sphere of 4π/3, or 10.47. Mirroring, shearing and cutting into colours
    /// must leave the volume as it was.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1), 4.19f),
        ["mirrored"] = (Ellipsoid(1, 2, 1).At(3, 0, 0).Flip(), 8.38f),
        ["box"] = (Box(1, 2, 3, 0), 6),
        ["rounded box"] = (Box(2, 2, 2, 0.5f), 6.88f),
        ["cone"] = (Cone(1, 3), 3.14f),
        ["bevelled cylinder"] = (Cylinder(1, 2, 0.1f), 6.26f),
        ["torus"] = (Torus(2, 0.5f), 9.87f),
        ["capsule"] = (Capsule(1, 4).Along(Vector3.One), 10.47f),
        ["concave slab"] = (Extrude(Bracket, 1, 0.05f), 3),
        ["cushion"] = (Puff(Outline.Oval(1, 1), 1), 2.09f),
        ["sheared"] = (Sphere(1).Droop(x: 0.5f), 4.19f),
        ["cut up"] = (Sphere(1).Wedges(5, Color.White).Stripes(3, Color.Black).Band(Color.White, 0, 0.2f), 4.19f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Moving the solid off the origin matters, since a hole changes the signed sum by an
        // amount that depends on position. The range leans low because flat facets inside a curved
        // surface hold slightly less than the true solid.
        Assert.InRange(ClosedVolume(shape.At(5, 6, 7).ToMesh(4).Data) / expected, 0.97f, 1.01f);
    }

    [Fact]
    public void Each_farther_detail_of_a_rounded_box_is_simpler_and_still_closed()
    {
        var box = Box(2, 2, 2, 0.5f);
        var levels = new[] { Detail.Near, Detail.Middle, Detail.Far }
            .Select(detail => box.ToMesh(detail).Data)
            .ToList();
        // Twelve triangles are two for each of six faces, so the far level has lost its rounding
        // entirely.
        Assert.Equal(12, levels[^1].Indices.Length / 3);
        Assert.True(levels[0].Indices.Length > levels[1].Indices.Length, "The middle detail is no simpler.");
        Assert.True(levels[1].Indices.Length > levels[2].Indices.Length, "The far detail is no simpler.");
        // From the bevelled box, whose edges and corners are cut flat, to the plain one.
        Assert.All(levels, mesh => Assert.InRange(ClosedVolume(mesh), 5.6f, 8));
    }

    [Fact]
    public void A_far_level_built_finer_keeps_its_bevels_but_still_drops_what_is_not_for_far()
    {
        // The ball spans y from 1.0 to 1.4, resting on the box's top at y = 1, so any far vertex
        // above 1 can only belong to the ball.
        var head = Box(2, 2, 2, 0.5f) + Sphere(0.2f).Up(1.2f).NotFar();
        var finer = head.FarDensity(0.3f);
        var far = finer.ToMesh(Detail.Far).Data;
        Assert.Equal(12, head.ToMesh(Detail.Far).Data.Indices.Length / 3);
        // Cut at its edges, the box holds less than the plain one's 8; the ball above it stays out.
        Assert.InRange(ClosedVolume(far), 5.6f, 7.5f);
        Assert.All(far.Positions, p => Assert.True(p.Y <= 1 + 1e-4f, "A part left out of the far level came back."));
        // Far density must touch the far level alone, so the middle one keeps its count.
        Assert.Equal(head.ToMesh(Detail.Middle).Data.Indices.Length, finer.ToMesh(Detail.Middle).Data.Indices.Length);
    }

    [Fact]
    public void No_model_of_the_game_grows_more_complex_further_off()
    {
        // Offenders are collected rather than asserted one at a time, so that a single run names
        // them all with their three counts.
        var grown = new List<string>();
        foreach (var (name, shape) in ModelsOfTheGame())
        {
            var triangles = new[] { Detail.Near, Detail.Middle, Detail.Far }
                .Select(detail => shape.Build(detail).TriangleCount)
                .ToArray();
            if (triangles[1] > triangles[0] || triangles[2] > triangles[1])
                grown.Add($"{name}: {string.Join(", ", triangles)}");
        }
        Assert.Empty(grown);
    }

    /// <summary>
    /// The shapes that the content keeps in static fields and properties, and those of every world's theme and pool.
    /// </summary>
    private static IEnumerable<(string Name, Shape Shape)> ModelsOfTheGame()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Static fields of an open generic type cannot be read through reflection, so such types
        // are left out.
        var types = typeof(Shape).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToList();
        // Fields are filtered by declared type before their values are read. The query is lazy, so
        // each value is fetched only as the loop below reaches it.
        var values = types
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => IsModelKind(field.FieldType))
            .Select(field => (Name: $"{field.DeclaringType!.Name}.{field.Name}", Value: field.GetValue(null)))
            .Concat(
                types
                    .SelectMany(type => type.GetProperties(Statics))
                    .Where(property => property.PropertyType == typeof(Shape) && property.GetIndexParameters() is [])
                    .Select(property => ($"{property.DeclaringType!.Name}.{property.Name}", property.GetValue(null)))
            );
        foreach (var (name, value) in values)
        {
            // A theme is opened into its public properties, whatever their type. Its pool is an
            // object of its own that the switch below would discard, so the hat and kerb are
            // appended by hand.
            var parts = value is WorldTheme theme
                ? typeof(WorldTheme)
                    .GetProperties()
                    .Select(part => ($"{theme.Id} {part.Name}", part.GetValue(theme)))
                    .Append(($"{theme.Id} pool hat", theme.Pool.Hat))
                    .Append(($"{theme.Id} pool kerb", theme.Pool.Kerb))
                : [(name, value)];
            foreach (var (part, models) in parts)
            {
                // Nulls and properties of other types match neither pattern and yield nothing.
                Shape[] shapes = models switch
                {
                    Shape one => [one],
                    Shape[] many => many,
                    _ => [],
                };
                foreach (var (model, i) in shapes.Select((model, i) => (model, i)))
                    yield return ($"{part} {i}", model);
            }
        }

        static bool IsModelKind(Type type) =>
            type == typeof(Shape) || type == typeof(Shape[]) || type == typeof(WorldTheme);
    }

    [Fact]
    public void Wedges_fall_on_the_edges_of_a_coarser_ring()
    {
        // Twelve wedges on a ring whose far level would have six sides: the far ring keeps twelve, so that no face is
        // cut in two, every corner lies on a wedge's edge, and it stays as simple as the middle one.
        var ring = Torus(2, 0.5f, 24, 6).Wedges(12, Color.White, Color.Black);
        var (middle, far) = (ring.Build(Detail.Middle), ring.Build(Detail.Far));
        Assert.True(far.TriangleCount <= middle.TriangleCount, "The far ring is more complex than the middle one.");
        // Going through the indices checks only vertices that some triangle uses.
        Assert.All(
            far.Indices.Select(i => far.Vertices[i]),
            vertex =>
            {
                // The angle around the y axis, counted in wedges of 30 degrees: a corner at 60
                // degrees gives 2 and passes, while one at 45 gives 1.5 and fails.
                var turns = MathF.Atan2(vertex.Position.X, vertex.Position.Z) / (MathF.Tau / 12);
                Assert.Equal(MathF.Round(turns), turns, 1e-3f);
            }
        );
    }

    /// <summary>The volume inside a mesh whose every triangle faces outwards.</summary>
    private static float ClosedVolume(MeshData mesh)
    {
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The cross product's length is twice the triangle's area, and its direction follows
            // the winding, so it must agree with the stored normal. The small tolerance lets
            // triangles of no area through.
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, mesh.Normals[corners[0]]) > -1e-6f);
            // The signed volume of the tetrahedron from the origin to this triangle. Faces turned
            // away from the origin add and those turned towards it subtract, which leaves the
            // enclosed volume once the mesh is closed.
            volume += Vector3.Dot(a, facing) / 6;
        }
        return volume;
    }

    [Fact]
    public void Stripes_have_crisp_edges_and_survive_a_later_coat()
    {
        var mesh = Sphere(1).Stripes(5, Color.White, Color.Black).Paint("#ff0000").ToMesh().Data;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            // Five stripes over a height of 2 are 0.4 each, counted from the bottom: a mean height
            // of 0.1 gives 1.1 / 0.4 = 2.75, so stripe 2, which is white. The mean is used because
            // a corner may lie right on an edge between two stripes.
            var stripe = (int)((corners.Average(i => mesh.Positions[i].Y) + 1) / 0.4f);
            // All three corners must share the stripe's colour, or it would blend across the
            // triangle; red here would mean the later paint had covered the stripes.
            Assert.All(corners, i => Assert.Equal(stripe % 2 == 0 ? Color.White : Color.Black, mesh.Colors![i]));
        }
    }
}
