namespace Zuntra.Optimisation.Chestroom;

/// <summary>The key that every racer has on its body, shown on the one that carries the race's key.</summary>
public sealed class ChestKey : Component
{
    private const float FullSizeDistance = 11f;

    public required Template<Node> collectFX { get; init; }

    public void Activate() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);

    public bool IsActive() => Node.ActiveSelf;

    public void Collect() => PickUp.PlayEffect(collectFX.Instantiate(Node), parent: null);

    // On a rival behind the player it passes right under the camera, where at full size it would hide the race.
    protected override void OnLateFrame()
    {
        var distance = Vector3.Distance(Node.Position, CameraController.Instance.MainCamera.Node.Position);
        Node.LocalScale = new Vector3(Maths.Clamp01(distance / FullSizeDistance));
    }
}
