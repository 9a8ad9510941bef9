/*
 * Flies a pick-up to the player once StartFollowing is called, normally by the magnet's collider.
 * OnFrame moves it closer until it is near enough or its time is up, then calls ForceCollect,
 * which pays it out by the type given at the start. StopFollowing breaks off the flight without
 * collecting.
 */
using static DariVor.Features.PowerUps.PowerUpMagnetController;

namespace DariVor.Features.PowerUps;

/// <summary>On a pick-up's trigger: lets the magnet fly it to the player.</summary>
public sealed class PowerUpMagnetFollower : Component
{
    private MagneticPickupType pickUpType;
    private Node? playerTransform;
    private Node? trailObject;
    private float followingTimer;

    public required Template<Node> trailPrefab { get; init; }
    public float followingSpeed { get; init; } = 6;
    public float followingMaxDuration { get; init; } = 1;
    public float followingMinDistanceThreshold { get; init; } = 3;
    public bool isFollowing { get; private set; }

    public void StartFollowing(Node player, MagneticPickupType pickupType)
    {
        (isFollowing, playerTransform, pickUpType) = (true, player, pickupType);
        EnableTrail();
    }

    public void StopFollowing()
    {
        isFollowing = false;
        DisableTrail();
    }

    public void EnableTrail() => trailObject = trailPrefab.Instantiate(Node);

    public void DisableTrail() => trailObject?.SetActive(false);

    public void ForceCollect()
    {
        var player = PlayerController.Instance;
        // A key or a coin counts only while its box collider is enabled; otherwise the case does
        // not match and nothing is collected.
        switch (pickUpType)
        {
            case MagneticPickupType.ChestKey
                when Node.GetInParents<ChestKeyTrackController>() is { boxCollider.Enabled: true } key:
                key.Collect();
                break;
            case MagneticPickupType.Gem when Node.GetInParents<RaceGemController>() is { } gem:
                player.characterController.GemTriggered(gem);
                break;
            // A coin that the racer has touched on its way in is paid already.
            case MagneticPickupType.Coin
                when Node.GetInChildren<CoinController>() is { boxCollider.Enabled: true } coin:
                coin.Collect();
                player.CoinCollect(1);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (!isFollowing || !playerTransform.Exists())
            return;
        var goal = playerTransform.Position;
        // Covers a share of the remaining way: at 0.02 seconds a frame and speed 6 that is 12
        // percent, so 10 units shrink to 8.8.
        Node.Position = Node.Position.LerpTo(goal, Time.Delta * followingSpeed);
        followingTimer += Time.Delta;
        // Flies on only while it is both at least the threshold away and within its time. By
        // default it is collected under 3 units from the player, or after 1 second however far
        // away it still is, so one that cannot catch up is not left trailing.
        if (
            Vector3.Distance(Node.Position, goal) >= followingMinDistanceThreshold
            && followingTimer <= followingMaxDuration
        )
            return;
        // Cleared first, so that the next frame does not collect again.
        isFollowing = false;
        ForceCollect();
    }
}
