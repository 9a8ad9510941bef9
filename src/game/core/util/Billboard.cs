namespace DariVor.Common;

/// <summary>
/// Turns its node to the main camera, so that its front is seen flat: the way the camera faces, or, standing upright,
/// about its upright axis towards the camera's place.
/// </summary>
public sealed class Billboard : Component
{
    private Node? _camera;

    /// <summary>
    /// Whether it stands upright, as a flat beam of light over the ground does: turned only about its upright axis, it is
    /// seen whole from anywhere around it and never edge on, and leans neither to a camera above it nor below.
    /// </summary>
    public bool Upright { get; init; }

    protected override void OnFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        if (!Upright)
            Node.Rotation = _camera.Rotation;
        else if (((_camera.Position - Node.Position) with { Y = 0 }) is var toCamera && toCamera.LengthSquared() > 0)
            Node.Rotation = Quaternion.Euler(0, float.RadiansToDegrees(MathF.Atan2(toCamera.X, toCamera.Z)), 0);
    }
}
