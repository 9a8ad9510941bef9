/*
 * Settles a race in three ways. RaceFinished stops the rubberbanding, closes the race and records
 * the round's result, but leaves GameStarted alone. The dive into the pool announces completion
 * and clears GameStarted, while GameAborted stops the racer and does all of it at once.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Features.Race;

// How a race ends: the finish, the pool, or the back button.
public sealed partial class GameManager
{
    public void DisableTouch() => TouchManager.Instance.TouchActive = false;

    /// <param name="isRaceFinishedWithTrigger">The player came down in the pool without passing the last lip.</param>
    public void RaceFinished(bool isRaceFinishedWithTrigger)
    {
        if (Level.Mode == LevelMode.Endless || !Race.IsRaceActive)
            return;
        Rubberbanding.Stop();
        Race.RaceFinished(isRaceFinishedWithTrigger);
        SharkUsed = false;
        if (Level.Mode == LevelMode.Normal)
            FinishRound(Rounds.IsMainPlayerQualified());
        else
            FinishJurassicRace();
    }

    public void enteredPool() => GameCompleted();

    public void GameAborted()
    {
        DisableTouch();
        Racer.pathFollower.PauseFollow();
        Racer.charRigidController.Stop();
        HapticManager.ApplyHaptic(HapticEvent.GameOver);
        SharkUsed = GameStarted = false;
        // Set before the event, so that listeners already read Aborted, and GameStarted as false;
        // after a dive they still find it true.
        GameEndReason = GameEndReason.Aborted;
        EventBus.OnGameCompleted?.Invoke();
        // The next start then skips the roulette, and ChooseWorld takes the current cup's world
        // rather than the previous one's.
        if (CupRouletteManager.IsEnabled)
            Roulette.WasCurrentCupFailedOrLeft = true;
    }

    private static void GameCompleted()
    {
        EventBus.OnGameCompleted?.Invoke();
        GameStarted = false;
    }

    private static void PlayOnce(SFXAudioType sound) =>
        AudioManager.Instance.PlayOneShot(AudioLibrary.Instance.GetSFXAudioClip(sound), AudioManager.AudioType.SFX);

    private static void FinishJurassicRace()
    {
        AnalyticsController.TrackJurassicLevelEnded();
        if (Race.GetPlayerFinishPosition() is 0 or 1)
            SoundEffect.Instance.Play_Win();
        else
            SoundEffect.Instance.Play_Lose();
    }

    private void FinishRound(bool isQualified)
    {
        // Either reason tells TrackGameEndWithFailure that this round is already reported, so
        // leaving afterwards does not count it twice.
        GameEndReason = isQualified ? GameEndReason.Finished : GameEndReason.Eliminated;
        AnalyticsController.EliminationRaceGameEnd(isQualified);
    }
}
