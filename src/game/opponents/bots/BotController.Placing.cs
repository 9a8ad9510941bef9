namespace DariVor.Features.Opponents;

// Where a bot is put back on the track: dropped ahead of the player, set behind, or revived after a fall onto the ground.
public partial class BotController
{
    private const float DefaultLandAheadGap = 50f;
    private static readonly MinMaxPair RepositionRoll = new(-70, 70);
    private static readonly MinMaxPair ReviveGap = new(10, 15);

    private Tween? pendingRevive;

    /// <summary>It is being dropped ahead of the player, until it lands.</summary>
    protected bool LandingAheadPlayer { get; private set; }

    private static float PlayerDistance => PlayerController.Instance.characterController.TrackDistance;

    /// <param name="pos">A track distance, or 0 for a little ahead of the player.</param>
    public virtual void LandAheadPlayer(float pos)
    {
        // One that lies on the ground would ride on in its ice, and be pulled back behind the player at its revive.
        if (LandingAheadPlayer || TriggeredGameOver || !this.Exists() || !Node.ActiveInHierarchy)
            return;
        var distance = pos > 0 ? pos : PlayerDistance + DefaultLandAheadGap;
        // Past the end of the track there is nothing to land on, and the bot would be ranked first.
        if (PathFollowerUtils.FindTube(distance, out _) is null)
            return;
        LandingAheadPlayer = true;
        // It is dropped in the player's sight, where it would ride on in its ice.
        Unfreeze();
        characterController.SetLandAheadPosition(distance);
    }

    public virtual void RepositionBehindPlayer(float pos)
    {
        if (LandingAheadPlayer)
            return;
        var body = characterController;
        body.SetFollowOffset(pos);
        body.UnFreezeCharacter();
        RemoveFreezeLook();
        body.rb.IsKinematic = true;
        body.charRigidContainer.Position = body.SplineFollowerGO.Position;
        body.ForceLand();
        body.SetCurrentRotation(RepositionRoll.RandomValue);
    }

    protected override void OnDoomed() => pendingRevive?.Kill();

    protected virtual void GameOverTriggered()
    {
        if (!RaceManager.Instance.IsRaceActive || !StartedRace || TriggeredGameOver || FinishedRace)
            return;
        TriggeredGameOver = true;
        // A drop that has ended on the ground is over too, and must not hold back the revive.
        LandingAheadPlayer = false;
        DisableControl();
        characterController.FreezeCharacter();
        AwaitRevive();
    }

    private void AwaitRevive() =>
        pendingRevive = Tween.DelayedCall(FeatureManager.Configuration.SmartBots.Config.BotsReviveDuration, Revive);

    private void Revive()
    {
        if (!GameManager.GameStarted)
        {
            // The player's fall only interrupts a race.
            if (RaceManager.Instance.IsRaceActive)
                AwaitRevive();
            else
                Node.SetActive(false);
            return;
        }
        EnableControl();
        RepositionBehindPlayer(PlayerDistance - ReviveGap.RandomValue);
        TriggeredGameOver = false;
    }
}
