namespace DariVor.Features.LevelMechanics;

/// <summary>A blade that snaps off on the first racer it hits.</summary>
public sealed class MovingObstacleSingleBlade : Component, ITriggerListener
{
    private const SFXAudioType HitSFX = SFXAudioType.bumpBox;

    /// <summary>Holds the collider too, which the mill would otherwise switch on again after the break.</summary>
    public required Node blade { get; init; }
    public required Node brokenblade { get; init; }
    public required Node breakVFX { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Character || other.Node.Get<CharRigidController>() is not { charController: var racer })
            return;
        breakVFX.SetActive(true);
        blade.SetActive(false);
        brokenblade.SetActive(true);
        if (racer.IsPlayer)
            HitPlayer(racer);
        else
            racer.ObstacleTriggered(Node);
    }

    private void HitPlayer(CharController racer)
    {
        EventBus.OnWallHit?.Invoke();
        if (PlayerController.Instance is { isGhost: false, isOnWave: false })
            racer.ObstacleTriggered(Node);
        AudioLibrary.Instance.PlaySFX(HitSFX);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.BoosterPickUp);
    }
}
