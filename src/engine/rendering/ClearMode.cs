namespace DariVor.Engine;

/// <summary>What a camera draws on.</summary>
public enum ClearMode
{
    Sky,

    /// <summary>Its background colour, which may be see-through in a texture.</summary>
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
