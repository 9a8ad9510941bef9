namespace DariVor.Features.LandingPositionIndicator;

/// <summary>Throws a flat picture onto the first surface in a fixed direction, whatever its parent does.</summary>
public sealed class ProjectorController : Component
{
    private const float Reach = 250;

    /// <summary>The direction, as world angles.</summary>
    public required Vector3 angle { get; init; }
    public required int LayerMask { get; init; }
    public required Node Picture { get; init; }

    protected override void OnLateFrame()
    {
        Node.EulerAngles = angle;
        var isHit = Physics.Raycast(new Ray(Node.Position, Node.Forward), out var hit, Reach, LayerMask);
        Picture.SetActive(isHit);
        if (isHit)
            (Picture.Position, Picture.Rotation) = (hit.Point, Quaternion.FromTo(Vector3.Up, hit.Normal));
    }
}
