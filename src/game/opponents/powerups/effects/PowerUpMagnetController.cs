/*
 * Runs the magnet from roulette to shrinking away. Attract flags the player, asks for a row of
 * coins, switches on the collider and grows the visible magnet. The collider starts the pick-ups
 * on their flight and reports each one here, where OnFrame turns the magnet towards the latest.
 * End takes this back, and may come before the collider or the magnet was ever made.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Lays a row of coins ahead, and pulls in the coins, gems and keys that come within its reach.</summary>
public sealed class PowerUpMagnetController : Powerup
{
    public enum MagneticPickupType
    {
        Coin,
        Gem,
        ChestKey,
    }

    private const int RowCoins = 6;
    private const float RowAhead = 30;
    private const float RowSpacing = 10;
    private const float ScaleSeconds = 0.5f;
    private const float TurnReaction = 1.9f;

    private Node? magnetVisualObject;
    private PowerUpMagnetCollider? powerUpMagnetCollider;
    private Node? lookAtTransform;

    public required Template<Node> magnetVisualPrefab { get; init; }
    public required Template<PowerUpMagnetCollider> magnetColliderPrefab { get; init; }
    public required AudioClip sound { get; init; }

    public void EnablePowerUp() => Begin(Attract());

    public void OnColliderTriggeredEntered(Node pickUp) => lookAtTransform = pickUp;

    protected override void End()
    {
        Player.isOnMagnet = false;
        powerUpMagnetCollider?.Node.SetActive(false);
        powerUpMagnetCollider?.triggerEntered -= OnColliderTriggeredEntered;
        if (magnetVisualObject is { } magnet)
        {
            // Stops a growth still under way, which would work against the shrinking.
            magnet.KillTweens();
            // The magnet hangs on the racer and not on this node, so it can go on shrinking after
            // the node is switched off below.
            magnet.TweenScale(0, ScaleSeconds).OnComplete(() => magnet.SetActive(false));
        }
        // Keeps the next magnet from turning towards a pick-up of this one.
        lookAtTransform = null;
        Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (PowerUpsManager.IsV2 || !lookAtTransform.Exists() || magnetVisualObject is not { } magnet)
            return;
        var facing = Quaternion.LookRotation(lookAtTransform.Position - magnet.Position, Vector3.Up);
        // Turns by a share of the angle that is left: at 0.02 seconds a frame, 0.02 * 1.9 = 3.8
        // percent, so the turn slows as it nears the target.
        magnet.Rotation = magnet.Rotation.SlerpTo(facing, Time.Delta * TurnReaction);
    }

    private IEnumerator<Wait> Attract()
    {
        yield return Roulette(PowerUpType.Magnet, Manager.GetMagnetDuration());
        Player.isOnMagnet = true;
        // For a racer at distance 200, the row is requested from 230.
        Trindle.CoinSpawnManager.Instance.SpawnCoins(Racer.TrackDistance + RowAhead, RowCoins, RowSpacing);
        powerUpMagnetCollider ??= magnetColliderPrefab.Instantiate(Racer.CharVisualContainer);
        powerUpMagnetCollider.Node.SetActive(true);
        powerUpMagnetCollider.triggerEntered += OnColliderTriggeredEntered;
        var magnet = Show(ref magnetVisualObject, magnetVisualPrefab, Racer.CharVisualContainer);
        // Growth starts from nothing, also when the magnet is reused at whatever scale it was
        // left.
        magnet.LocalScale = Vector3.Zero;
        magnet.TweenScale(1, ScaleSeconds);
        Manager.PlaySound(sound);
        yield return Wait.Seconds(Manager.GetMagnetDuration());
        DisablePowerUp();
    }
}
