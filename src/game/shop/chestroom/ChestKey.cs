namespace Zuntra.Optimisation.Chestroom;

/// <summary>The key that every racer has on its body, shown on the one that carries the race's key.</summary>
public sealed class ChestKey : Component
{
    public required Template<Node> collectFX { get; init; }

    public void Activate() => Node.SetActive(true);

    public void Deactive() => Node.SetActive(false);

    public bool IsActive() => Node.ActiveSelf;

    public void Collect() => PickUp.PlayEffect(collectFX.Instantiate(Node), parent: null);
}
