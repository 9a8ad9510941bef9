namespace DariVor.Features.Track;

public sealed class WideTubeRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    public float TubeWidthMultiplier = 1.5f;
    public float TubeHeightMultiplier = 1.3f;
    public float CameraFOVMultiplier = 1.1f;
    public float JumpMultiplier = 1.25f;
}
