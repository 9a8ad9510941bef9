namespace DariVor.Common;

/// <summary>Turns its node the way the main camera faces, so that its front is seen flat.</summary>
public sealed class Billboard : Component
{
    private Node? _camera;

    protected override void OnFrame()
    {
        if (_camera.Exists() || CameraUtils.TryGetMainCameraTransform(out _camera))
            Node.Rotation = _camera.Rotation;
    }
}
