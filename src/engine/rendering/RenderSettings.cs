namespace DariVor.Engine;

/// <summary>What applies to every camera.</summary>
public static class RenderSettings
{
    public static Atmosphere Atmosphere { get; set; } = Atmosphere.Day;

    /// <summary>Applied to the sun of <see cref="Atmosphere"/>; see <see cref="DirectionalLight"/>.</summary>
    public static Quaternion SunTurn { get; set; } = Quaternion.Identity;
    public static bool Fog { get; set; } = true;
    public static QualityLevel Quality { get; set; } = QualityLevel.Medium;

    /// <summary>Stretches the distances at which levels of detail take over.</summary>
    public static float DetailRange =>
        Quality switch
        {
            QualityLevel.Low => 0.7f,
            QualityLevel.Medium => 1f,
            _ => 1.4f,
        };
}
