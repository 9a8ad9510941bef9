namespace DariVor.Content.Kit;

/// <summary>A corner of a model. It follows <c>Bone</c>, and <c>SecondBone</c> by the share <c>Blend</c>.</summary>
public readonly record struct ModelVertex(Vector3 Position, Vector3 Normal)
{
    public const int Unbound = -1;

    /// <summary>Null until the vertex is painted.</summary>
    public Color? Color { get; init; }
    public int Bone { get; init; } = Unbound;
    public int SecondBone { get; init; }
    public float Blend { get; init; }

    public static ModelVertex Lerp(ModelVertex a, ModelVertex b, float t) =>
        a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Lerp(a.Normal, b.Normal, t).Normalized,
            Color = a.Color is { } from && b.Color is { } to ? Engine.Color.Lerp(from, to, t) : a.Color,
            Blend = Maths.Lerp(a.Blend, b.Blend, t),
        };
}
