namespace DariVor.Common;

/// <summary>
/// Fades its canvas out while, seen from the main camera, it lies over something that must stay in sight, and brings it
/// back as the two draw apart. It is for what is drawn over all: the spot a flight heads for lies on the line of flight,
/// which the camera looks along, so at first the ring stands right behind the rider and was drawn across its face.
/// </summary>
public sealed class GivesWayInView : Component
{
    private Node? _camera;

    /// <summary>What it gives way to.</summary>
    public required Node Sight { get; init; }

    /// <summary>How far over <see cref="Sight"/> the middle of what must stay in sight lies, in world units.</summary>
    public float SightLift { get; init; }

    /// <summary>How far round that middle it must keep clear, in world units.</summary>
    public required float SightRadius { get; init; }

    /// <summary>Its own radius, in its own units: its scale in the world makes that the radius seen.</summary>
    public required float Radius { get; init; }

    public required CanvasGroup Group { get; init; }

    // Late, so that it judges the places that the frame has given both.
    protected override void OnLateFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        var eye = _camera.DrawPosition;
        var (toSelf, toSight) = (Node.Position - eye, Sight.DrawPosition + Vector3.Up * SightLift - eye);
        if (toSelf.Length() < 1e-3f || toSight.Length() < SightRadius)
            return;
        var apart = MathF.Acos(Math.Clamp(Vector3.Dot(toSelf.Normalized, toSight.Normalized), -1, 1));
        var own = MathF.Atan(Radius * Node.WorldScale.X / toSelf.Length());
        var theirs = MathF.Atan(SightRadius / toSight.Length());
        // Gone while its middle lies on what it gives way to, whole once half of it is clear: the stroke of a ring left
        // round the feet does no harm, and faint it reads as a fault.
        Group.Alpha = Maths.InverseLerp(theirs, theirs + own / 2, apart);
    }
}
