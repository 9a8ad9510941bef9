namespace DariVor.Common;

/// <summary>
/// Lets its renderer, drawn over the world, be hidden by one thing that must stay in sight: its depth is tested as if
/// it lay just behind that thing as seen from the main camera, so that thing stands in front of it where the two
/// overlap while the rest of it shows through whatever else lies between it and that thing. Where it is nearer than
/// that, it is tested where it lies.
/// </summary>
public sealed class StaysBehindInView : Component
{
    private Node? _camera;

    public required DynamicRenderer Renderer { get; init; }

    /// <summary>How far round its node what it draws reaches, in the node's own units.</summary>
    public required float Radius { get; init; }

    /// <summary>What stays in front, and how far over its node's root its middle lies.</summary>
    public required Node Sight { get; init; }
    public float SightLift { get; init; }

    /// <summary>How far round its middle the sight reaches.</summary>
    public required float SightRadius { get; init; }

    private float Reach => Radius * Renderer.Node.WorldScale.X;

    private Vector3 Middle => Sight.Position + Sight.Up * SightLift;

    // Late, after the camera and the marker have been put where the frame leaves them. The lead shrinks it towards
    // the camera until its nearest point lies just behind the sight's far side, in depth along the camera's view.
    protected override void OnLateFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        var (eye, forward) = (_camera.Position, _camera.Forward);
        var nearest = Vector3.Dot(Renderer.Node.Position - eye, forward) - Reach;
        var behind = Vector3.Dot(Middle - eye, forward) + SightRadius;
        var away = Vector3.Distance(Renderer.Node.Position, eye);
        Renderer.DepthLead = nearest > behind ? away * (1 - behind / nearest) : 0;
    }
}
