/*
 * Spins a coin and removes it in one of two ways: Collect ends it on the spot, with an effect if
 * there is one, and CoinCollect flies it into a racer.
 */
namespace DariVor.Features.Track;

public sealed class CoinController : Component
{
    private const float FlightSeconds = 0.2f;

    /// <summary>Degrees per second.</summary>
    public required float rotationSpeed { get; init; }
    public required Node visualContainer { get; init; }
    public required BoxCollider boxCollider { get; init; }
    public Node? collectFx { get; init; }

    public void Collect()
    {
        // With its collider off, the coin cannot be touched again while it shrinks.
        boxCollider.Enabled = false;
        if (!PickUp.IsAnimated || collectFx is null)
        {
            Node.Destroy();
            return;
        }
        PickUp.PlayEffect(collectFx, null);
        PickUp.ShrinkAway(Node);
    }

    /// <summary>Flies into a racer and is gone.</summary>
    public IEnumerator<Wait> CoinCollect(Node racerBody)
    {
        for (var elapsed = 0f; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            // Each step starts from where the coin is now, so it speeds up towards a moving racer:
            // at 0.1 seconds it covers half of the distance left.
            Node.Position = Node.Position.LerpTo(racerBody.Position, elapsed / FlightSeconds);
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }

    protected override void OnFrame() => visualContainer.Rotate(Vector3.Up * (rotationSpeed * Time.Delta));
}
