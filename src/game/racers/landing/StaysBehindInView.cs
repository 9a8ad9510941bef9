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

    /// <summary>What is kept in front of it.</summary>
    public required Node Foreground { get; init; }

    /// <summary>How far over the foreground's root its middle lies.</summary>
    public float ForegroundLift { get; init; }

    /// <summary>How far round its middle the foreground reaches.</summary>
    public required float ForegroundRadius { get; init; }

    private float Reach => Radius * Renderer.Node.WorldScale.X;

    private Vector3 Middle => Foreground.Position + Foreground.Up * ForegroundLift;

    // Late, after the camera and the marker have been put where the frame leaves them. The lead shrinks it towards
    // the camera until its nearest point lies just behind the foreground's far side, in depth along the camera's view.
    protected override void OnLateFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        var (eye, forward) = (_camera.Position, _camera.Forward);
        var nearest = Vector3.Dot(Renderer.Node.Position - eye, forward) - Reach;
        var behind = Vector3.Dot(Middle - eye, forward) + ForegroundRadius;
        var away = Vector3.Distance(Renderer.Node.Position, eye);
        Renderer.DepthLead = nearest > behind ? away * (1 - behind / nearest) : 0;
    }
}
