namespace DariVor.Engine;

public enum QualityLevel
{
    /// <summary>Hard edges, and simpler meshes sooner.</summary>
    Low,

    /// <summary>Smooth edges.</summary>
    Medium,

    /// <summary>Smooth edges, and full detail farther out.</summary>
    High,
}
