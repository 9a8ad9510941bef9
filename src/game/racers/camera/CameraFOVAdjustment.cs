namespace DariVor.Features.Racers;

/// <summary>Fits the field of view to the shape of the screen, and holds it there.</summary>
public sealed class CameraFOVAdjustment : Component
{
    private const float referenceAspectRatio = 0.5625f;
    private const float AspectTolerance = 0.05f;
    private const float referenceFOV = 70;
    private const float minFOV = 60;
    private const float maxFOV = 75;

    /// <summary>Wide tubes need a wider view.</summary>
    public static float TubeFactor =>
        FeatureManager.Configuration.WideTube ? FeatureManager.Configuration.WideTube.Config.CameraFOVMultiplier : 1;

    public required Camera cam { get; init; }
    public float TargetFOV { get; private set; }

    /// <summary>False while an effect owns the field of view.</summary>
    public bool IsFOVAdjustmentEnabled { get; set; } = true;

    public void AdjustFOV() =>
        TargetFOV =
            TubeFactor
            * ((float)Screen.Width / Screen.Height - referenceAspectRatio) switch
            {
                > AspectTolerance => minFOV,
                < -AspectTolerance => maxFOV,
                _ => referenceFOV,
            };

    protected override void OnCreated() => AdjustFOV();

    protected override void OnFrame()
    {
        if (IsFOVAdjustmentEnabled)
            cam.FieldOfView = TargetFOV;
    }
}
