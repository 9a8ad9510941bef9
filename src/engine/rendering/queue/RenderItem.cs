namespace DariVor.Engine;

/// <summary>A renderer that a camera sees.</summary>
public record struct RenderItem
{
    public required Renderer Renderer { get; init; }

    /// <summary>From its own space to offsets from the camera, along the world's axes.</summary>
    public required Matrix4x4 ToOffset { get; init; }

    /// <summary>The chosen level of detail; null for a <see cref="DynamicRenderer"/>.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>A dynamic renderer's batches in <see cref="RenderQueue.Dynamic"/>.</summary>
    public Range Batches { get; init; }

    public bool SeeThrough { get; init; }

    /// <summary>The model that a faded mesh shows as one layer with, or null.</summary>
    public Node? Model { get; init; }

    /// <summary>An opaque mesh that its tint or a fade makes see-through.</summary>
    public readonly bool Faded => SeeThrough && Renderer is MeshRenderer { Material.Blend: BlendMode.Opaque };

    /// <summary>A negative scale has turned its triangles inside out.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Whether both can be copies within one draw call.</summary>
    public readonly bool SharesDrawWith(in RenderItem other) =>
        Mesh == other.Mesh
        && Mirrored == other.Mirrored
        && SeeThrough == other.SeeThrough
        && Renderer is MeshRenderer mine and not SkinnedMeshRenderer
        && other.Renderer is MeshRenderer theirs and not SkinnedMeshRenderer
        && ReferenceEquals(mine.Material, theirs.Material);
}
