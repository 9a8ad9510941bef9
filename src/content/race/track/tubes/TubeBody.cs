/*
 * Builds the drawn and solid parts of a tube for a path and section, and can do so again when they
 * change. Build destroys the nodes of its last run, takes shared meshes from TubeMeshes, puts the
 * slide on its own renderer and spawns the other surfaces as nodes. The parts list records what
 * the next run must remove, so a node spawned without being added there would outlive its form.
 */
namespace DariVor.Content.Track;

/// <summary>Gives a form of a piece its slide, its water and its colliders; a closed one its canopy too.</summary>
internal sealed class TubeBody : TubeMeshGenerator
{
    /// <summary>
    /// Equal to TubeProfiles.WallThickness, so that the outer collider lies on the drawn shell;
    /// change the two together.
    /// </summary>
    private const float ShellOffset = 0.35f;

    // Beyond the reach of a racer who rides the ceiling from inside.
    private const float RoofOffset = 0.6f;
    private const float RoofHalfArc = 70f;
    private const float WaterDrawDistance = 320f;

    private readonly List<Node> parts = [];

    protected override void Build(SplinePath path, TubeSection section, SplineDirection flow)
    {
        parts.ForEach(part => part.Destroy());
        parts.Clear();

        var meshes = TubeMeshes.Of(path, section, flow);
        (Renderer.Mesh, Renderer.Lods) = (meshes.Slide[0].Mesh, meshes.Slide);
        AddSurface(Tags.Tube, Layers.Tube, new() { Path = path, Section = section });
        AddSurface(
            Tags.TubeOuter,
            Layers.TubeOuter,
            new()
            {
                Path = path,
                Section = section.Grown(ShellOffset),
                FacesOutward = true,
            }
        );
        var water = Drawn(meshes.Water, Material.SlideWater, WaterDrawDistance);
        // The drawn water hangs under its collider's node and goes with it, so it needs no entry
        // of its own in parts.
        AddSurface(Tags.TubeWater, Layers.TubeWater, new() { Path = path, Section = TubeProfiles.WaterOf(section) })
            .With(
                new Node("Water").With(
                    water,
                    new WaterAnimation { meshRenderer = water, speed = water.Material.Scroll.Y }
                )
            );
        if (!section.IsClosed)
            return;

        var roof = section.Grown(RoofOffset) with { HalfArc = RoofHalfArc };
        AddSurface(
                Tags.Roof,
                Layers.Default,
                new()
                {
                    Path = path,
                    Section = roof,
                    FacesOutward = true,
                    IsOverhead = true,
                    IsTrigger = true,
                }
            )
            .With(Drawn(meshes.Canopy, TubeColors.Glass));
        // Portals hang on the entrance nodes, which outlast a rebuild, so each is listed in parts
        // to be destroyed by itself.
        if (Entrances is var (entry, exit))
            foreach (var entrance in new[] { entry, exit })
                parts.Add(new Node("Portal").With(Drawn(meshes.Portal, TubeColors.Portal)).Spawn(entrance));
    }

    private static MeshRenderer Drawn(Lod[] lods, Material material, float maxDistance = float.PositiveInfinity) =>
        new()
        {
            Mesh = lods[0].Mesh,
            Lods = lods,
            Material = material,
            MaxDistance = maxDistance,
        };

    private Node AddSurface(string tag, int layer, TubeCollider collider)
    {
        var surface = new Node(tag) { Tag = tag, Layer = layer }
            .With(collider)
            .Spawn(Node);
        parts.Add(surface);
        return surface;
    }
}
