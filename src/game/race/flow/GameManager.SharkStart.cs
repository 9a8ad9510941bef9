namespace DariVor.Features.Race;

// The shark that the menu offers for a video or a token, handed to the player as the race starts.
public sealed partial class GameManager
{
    private static readonly PlayerPrefsInt SharkToolTipValidated = new("StartBoostSharkToolTipValidated");

    /// <summary>The shark was bought, and is still to be handed over at the start.</summary>
    public bool hasSharkStartBoost { get; private set; }
    public bool SharkUsed { get; private set; }

    public void GameStartWithBoostBtn(string placement) =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(StartWithBoostVideoCallback, placement);

    public void StartWithBoostVideoCallback(bool success)
    {
        if (!success)
            return;
        EnableSharkMode();
        PlayFromMenu();
    }

    public void EnableSharkMode()
    {
        hasSharkStartBoost = SharkUsed = true;
        SharkToolTipValidated.Value = 1;
        EventBus.OnSharkBoostSucces?.Invoke();
        MissionsReportController.ReportMission(MissionsType.Shark_Boost);
    }
}
