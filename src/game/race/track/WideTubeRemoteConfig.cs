namespace DariVor.Features.Track;

public sealed class WideTubeRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    // Every tube is built to this size.
    [Within(1, 3)]
    public float TubeWidthMultiplier = 1.5f;

    [Within(1, 3)]
    public float TubeHeightMultiplier = 1.3f;

    public float CameraFOVMultiplier = 1.1f;
    public float JumpMultiplier = 1.25f;
}
