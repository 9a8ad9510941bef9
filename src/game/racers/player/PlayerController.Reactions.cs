/*
 * Answers what happens to the player's racer: jumps, landings, kills, boosts and pickups.
 * InstallCallbacks hooks these methods to the racer, and each passes the event on to score,
 * missions, haptics or listeners. A jump stamps the time and opens a landing report, and the first
 * landing after it closes the report and pays for the time between.
 */
namespace DariVor.Features.Racers;

// What the racer reports, answered with score, missions, haptics and the camera.
public sealed partial class PlayerController
{
    private const float m_PerfectLandingBoostDuration = 0.75f;
    private const float CoinNoticeHeight = 0.6f;

    /// <summary>The air time of every landing on a tube after a jump that could be steered.</summary>
    public static Action<float>? OnLanding;

    private float CharJumpedTime;
    /// <summary>
    /// Reported in whole seconds at the next jump and then set back to zero; a revive clears it
    /// unreported.
    /// </summary>
    private float CharFloatingTime;

    // Diving into the pool also finishes the race, and both report the landing: this keeps it to one report.
    private bool isLandingReported;

    public Action? Jumped;
    public Action? Boosted;

    /// <summary>The coins picked up, for the race's count of what it has earned.</summary>
    public Action<int>? CoinsCollected;

    /// <summary>
    /// One call makes one sound, one notice and one vibration, however many coins it brings.
    /// </summary>
    public void CoinCollect(int count)
    {
        CoinsCollected?.Invoke(count);
        SoundEffect.Instance.PlayKeySpawn();
        InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfoCoin(count).SetIconID(NotifInfo.CoinIcon).SetHeight(CoinNoticeHeight).SetIsBig(true)
        );
        Vibrate(HapticEvent.PlayerImpact);
    }

    public void MidAirCollectableTriggered(Node contact)
    {
        CollectInMidAir(contact);
        characterController.OpenGlider();
    }

    public void KeyCollectableTriggered(Node contact) => CollectInMidAir(contact);

    public void PoolCollectableHit(Node contact)
    {
        ScoreManager.Instance.PoolCollectableHit();
    }

    /// <summary>
    /// Reached from the racer's landing callback, from the dive into the pool and from the game
    /// over, so a fatal fall after a steerable jump is reported here too, with landedOnTube false.
    /// The vibration comes before the guard and is felt even when nothing is paid.
    /// </summary>
    public void CharacterLanded(bool showNotification, bool landedOnTube)
    {
        Vibrate(HapticEvent.PlayerLanded);
        if (!characterController.WasGameplayJump || isLandingReported)
            return;
        isLandingReported = true;

        var air = Time.Now - CharJumpedTime;
        ScoreManager.Instance.BonusAirCoins(air, showNotification, landedOnTube);
        if (landedOnTube)
        {
            ScoreManager.Instance.PlayerLandedOnTube();
            OnLanding?.Invoke(air);
        }
        MissionsReportController.ReportMission(MissionsType.Landing);
        // Air time counts in whole seconds: 2.6 seconds are reported as 3.
        MissionsReportController.ReportMission(MissionsType.Gliding, Maths.RoundToInt(air));
    }

    public void PerfectLand()
    {
        // Every perfect landing gets the boost, while the coins and the mission below need a jump
        // that was part of play.
        StartRoutine(LandingBoost(m_PerfectLandingBoostDuration));
        if (!characterController.WasGameplayJump)
            return;
        ScoreManager.Instance.BonusPerfectLandCoin();
        MissionsReportController.ReportMission(MissionsType.Landing_Perfect);
    }

    public void Boost()
    {
        ScoreManager.Instance.SpeedBoostUsed();
        Boosted?.Invoke();
    }

    private static void Vibrate(HapticEvent moment)
    {
        GameManager.Instance.HapticManager.ApplyHaptic(moment);
    }

    private static void FinishJump()
    {
        Vibrate(HapticEvent.PlayerFinishJump);
        CameraController.Instance.FinishJump();
    }

    /// <summary>
    /// Has to run before the racer is placed on the grid, as it also closes the landing report.
    /// </summary>
    private void InstallCallbacks()
    {
        var racer = characterController;
        racer.disableControlCallback = DisableControl;
        racer.enableControlCallback = EnableControl;
        racer.jumpedCallback = CharacterJumped;
        racer.landedCallback = () => CharacterLanded(showNotification: true, landedOnTube: true);
        racer.killedCallback = KilledSomeone;
        racer.impactCallback = () => Vibrate(HapticEvent.PlayerImpact);
        racer.finishJumpCallback = FinishJump;

        // Placing the racer on the starting grid is reported as a landing; it must not pay for a jump made in the
        // last race.
        isLandingReported = true;
    }

    private void CharacterJumped(bool isSuicide, CharController? killerChar, bool playerBumpedBot, bool isTrampJump)
    {
        Vibrate(HapticEvent.PlayerStartJump);
        CharJumpedTime = Time.Now;
        isLandingReported = false;
        RaceManager.Instance.RecordGameStatus();
        // A jump of the player's own is scored as such even if a killer is given; with neither, no
        // score is reported.
        if (isSuicide)
            ScoreManager.Instance.PlayerJumped();
        else if (killerChar is not null)
            ScoreManager.Instance.PlayerHit();
        MissionsReportController.ReportMission(MissionsType.Floating, Maths.RoundToInt(CharFloatingTime));
        CharFloatingTime = 0;
        Jumped?.Invoke();
    }

    private void KilledSomeone(CharController deadChar)
    {
        ScoreManager.Instance.PlayerKilledSomeone();
        EventBus.OnPlayerKill?.Invoke(characterController.KilledAmount, deadChar);
        Vibrate(HapticEvent.PlayerKilledSomeone);
        MissionsReportController.ReportMission(MissionsType.Kill);
    }

    private void CollectInMidAir(Node contact)
    {
        // The contact may be a part deep inside the collectable, so its parents are searched;
        // where none is found, nothing is collected.
        contact.GetInParents<MidAirCollectableController>()?.Collect(characterController.charRigidController.Node);
    }

    private IEnumerator<Wait> LandingBoost(float boostDuration)
    {
        // Puts the boost off to the next frame, so that it does not start in the middle of the
        // landing call.
        yield return Wait.NextFrame;
        characterController.Boost(null, boostDuration, true);
    }
}
