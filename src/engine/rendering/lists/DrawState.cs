namespace DariVor.Engine;

/// <summary>How a run of triangles is drawn. Positions are in the list's own x and y.</summary>
public readonly record struct DrawState
{
    /// <summary>Plain colour when null.</summary>
    public Texture? Texture { get; init; }

    public bool Additive { get; init; }

    /// <summary>Nothing is drawn outside it.</summary>
    public Rect? Clip { get; init; }

    /// <summary>Rounds the corners of <see cref="Clip"/>.</summary>
    public float ClipRadius { get; init; }

    /// <summary>Fades out towards two lines: the y of the top one and its length, the y of the bottom one and its length.</summary>
    public Vector4 Fade { get; init; }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Greyscale { get; init; }

    public Shine Shine { get; init; }
}
