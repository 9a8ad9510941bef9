namespace DariVor.Features.Track;

public sealed class WideTubeRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    // Every tube is built to this size.
    [Within(1, 3)]
    public float TubeWidthMultiplier = 1.5f;

    [Within(1, 3)]
    public float TubeHeightMultiplier = 1.3f;

    // Beyond these the view turns inside out or narrows to a slit; an endless one leaves the camera no view at all.
    [Within(0.5f, 2)]
    public float CameraFOVMultiplier = 1.1f;

    // Jumps rise at least as high as in a plain tube, and no further above a deep one than the tubes are deepened.
    [Within(1, 3)]
    public float JumpMultiplier = 1.25f;
}
