namespace DariVor.Common;

/// <summary>
/// Grows its node as it lies further from the main camera than a given distance, so that something which must be made
/// out from afar, such as the spot a flight is heading for, takes as much of the picture as it does from there. Nearer,
/// it keeps its own size.
/// </summary>
public sealed class KeepsItsSizeInView : Component
{
    private Node? _camera;

    /// <summary>The distance from the camera up to which it is seen at its own size.</summary>
    public required float Distance { get; init; }

    /// <summary>Whether it grows with the distance just now; while not, it keeps its own size however far it lies.</summary>
    public bool Grows { get; set; } = true;

    // Late, so that it grows from wherever the frame has put it.
    protected override void OnLateFrame()
    {
        if (!_camera.Exists() && !CameraUtils.TryGetMainCameraTransform(out _camera))
            return;
        var far = Vector3.Distance(_camera.DrawPosition, Node.Position);
        Node.LocalScale = new Vector3(Grows ? MathF.Max(1, far / Distance) : 1);
    }
}
