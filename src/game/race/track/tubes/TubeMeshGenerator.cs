namespace DariVor.Features.Track;

/// <summary>One form of a tube piece: builds the meshes and colliders on and under its node, along a spline.</summary>
public abstract class TubeMeshGenerator : Component
{
    /// <summary>A closed form has none of its own, and is given its piece's.</summary>
    public Spline? Spline { get; set; }

    /// <summary>The inner surface as authored, before any widening.</summary>
    public required TubeSection Section { get; init; }

    /// <summary>Draws the part that takes the race's colour.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>The portals of a closed form.</summary>
    public (Node Entry, Node Exit)? Entrances { get; init; }

    public void Rebuild(float widthMultiplier, float heightMultiplier, SplineDirection flow)
    {
        if (Spline is not null)
            Build(
                Spline.Path,
                Section with
                {
                    HalfWidth = Section.HalfWidth * widthMultiplier,
                    Depth = Section.Depth * heightMultiplier,
                },
                flow
            );
    }

    protected abstract void Build(SplinePath path, TubeSection section, SplineDirection flow);
}
