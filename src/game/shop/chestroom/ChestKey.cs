namespace Zuntra.Optimisation.Chestroom;

/// <summary>The key that every racer has on its body, shown on the one that carries the race's key.</summary>
public sealed class ChestKey : Component
{
    private const float FullSizeDistance = 11f;

    // How far its rim reaches, and it bobs, below its place.
    private const float Clearance = 0.2f;

    private CharPositionIndicatorController? tag;

    public required Template<Node> collectFX { get; init; }

    public void Activate() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);

    public bool IsActive() => Node.ActiveSelf;

    public void Collect() => PickUp.PlayEffect(collectFX.Instantiate(Node), parent: null);

    // On a rival behind the player it passes right under the camera, where at full size it would hide the race. It
    // rests on the rival's name tag, which keeps one size on the screen and so is taller, in metres, further away.
    protected override void OnLateFrame()
    {
        var camera = CameraController.Instance.MainCamera;
        var distance = Vector3.Distance(Node.Position, camera.Node.Position);
        var scale = Maths.Clamp01(distance / FullSizeDistance);
        Node.LocalScale = new Vector3(scale);
        tag ??= Node.Parent?.GetInChildren<CharPositionIndicatorController>();
        if (tag?.Top is not { } top)
            return;
        // Upright to the camera, as the tag is, so that its lowest point is where it is meant to be.
        var place = tag.Node.Position + top + camera.Node.Up * (Clearance * scale);
        (Node.Position, Node.Rotation) = (place, camera.Node.Rotation);
    }
}
