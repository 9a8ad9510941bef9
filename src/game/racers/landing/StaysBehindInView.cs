namespace DariVor.Features.LandingPositionIndicator;

/// <summary>
/// Lets its renderer, drawn over the world, be covered by one thing kept in front of it: its depth is tested as if it
/// lay just behind that thing as seen from the main camera, so that thing hides it where the two overlap while the
/// rest of it shows through whatever else lies between them. Where it lies nearer than that, it is tested where it
/// lies.
/// </summary>
public sealed class StaysBehindInView : Component
{
    private Node? _camera;

    public required DynamicRenderer Renderer { get; init; }

    /// <summary>How far round its node what it draws reaches, in the node's own units.</summary>
    public required float Radius { get; init; }

    /// <summary>Where the middle of what is kept in front of it lies, each frame.</summary>
    public required Func<Vector3> ForegroundMiddle { get; init; }

    /// <summary>How far round its middle the foreground reaches.</summary>
    public required float ForegroundRadius { get; init; }

    private float Reach => Radius * Renderer.Node.WorldScale.X;

    // Late, after the camera and the marker have been put where the frame leaves them. The lead shrinks it towards
    // the camera until its nearest point lies just behind the foreground's far side, in depth along the camera's view.
    protected override void OnLateFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        var (eye, forward) = (_camera.Position, _camera.Forward);
        var nearest = Vector3.Dot(Renderer.Node.Position - eye, forward) - Reach;
        var behind = Vector3.Dot(ForegroundMiddle() - eye, forward) + ForegroundRadius;
        var away = Vector3.Distance(Renderer.Node.Position, eye);
        Renderer.DepthLead = nearest > behind ? away * (1 - behind / nearest) : 0;
    }
}
