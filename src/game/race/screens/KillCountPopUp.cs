namespace DariVor.Features.Race;

/// <summary>Counts the racers that the player has knocked out of this race.</summary>
public sealed class KillCountPopUp : UIView
{
    private const float CountJolt = 0.25f;
    private const float JoltDelay = 0.2f;

    public required RectNode inPosition { get; init; }
    public required RectNode outPosition { get; init; }
    public required Label killCountText { get; init; }
    public bool isEliminationRaceEnabled { get; init; }

    // It counts the kills from the time it is shown until it is switched off.
    private bool isCounting;

    private UISidePopUpTransitionParams uISidePopUpTransitionParams => field ??= new(inPosition, outPosition);

    public void Show()
    {
        if (FeatureManager.Configuration.EliminationRace)
            Open(useTransition: true, uISidePopUpTransitionParams);
        isCounting = true;
    }

    public void Hide() => Close(useTransition: true, uISidePopUpTransitionParams);

    // Its screen shows and hides it, so it does not hide itself as other views do.
    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnStartButton, ResetCount);
        Listen(() => ref EventBus.OnPlayerKill, UpdateKillCount);
        if (!isEliminationRaceEnabled)
            Open(useTransition: true, uISidePopUpTransitionParams);
    }

    protected override void OnDisabled() => isCounting = false;

    private void ResetCount() => killCountText.Text = "0";

    private void UpdateKillCount(int count, CharController victim)
    {
        if (!isCounting)
            return;
        killCountText.Text = $"{PlayerController.Instance.characterController.KilledAmount}";
        killCountText.Node.Jolt(CountJolt).SetDelay(JoltDelay);
    }
}
