namespace DariVor.Features.EndlessMode;

// The interstitial that a run may show as the player jumps a gap in the track.
public sealed partial class EndlessModeManager
{
    private const string JumpFSName = "endless_game_jump";

    // When the last jump asked for one, for the log to tell how far apart they come.
    private float _lastJumpTime;

    /// <summary>Asks for an interstitial during a jump, and logs how long it is since the last jump asked.</summary>
    public void TriggerJumpFS(float delay)
    {
        if (delay > 0)
            StartRoutine(ShowLater());
        else
            Show();
        Log.Info($"Time between FS jumps: {Time.Now - _lastJumpTime}");
        _lastJumpTime = Time.Now;

        IEnumerator<Wait> ShowLater()
        {
            yield return Wait.Seconds(delay);
            if (Player.CharacterAlive)
                Show();
        }

        static void Show() =>
            AdsController.ShowInterstitial(null, ignoreConditions: false, JumpFSName, InterstitialCategory.Any);
    }
}
