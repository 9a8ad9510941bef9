/*
 * Takes the player out of a finished round, either into the next one or back to the menu. Both
 * ways hand their rebuilding step to LoadingView, together with a check that the level is loaded.
 * The cup's progress moves on in NextLevel, while the lists of finishers are cleared by the
 * resets.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Features.EliminationRace;

// After a round: the scene of those who go on, then the next round or the menu.
public sealed partial class EliminationRaceManager
{
    public required EliminationRaceEnvironmentManager EliminationEnvironment { get; init; }

    public void ShowEliminationEnvironment(int mainPlayerPosition)
    {
        EliminationEnvironment.Show(mainPlayerPosition);
        GameManager.Instance.RemoveExistingLevel();
        CameraController.Instance.SetCameraActive(false);
    }

    public void HideEliminationEnvironment() => EliminationEnvironment.Hide();

    public void NextLevel()
    {
        if (IsLastRace)
        {
            Cups.CompleteCurrentCup();
            CupRouletteManager.Instance.WasCurrentCupFailedOrLeft = false;
        }
        else
            Cups.AddCurrentCupProgress();
        EventBus.OnNextLevel?.Invoke();
    }

    public void LeaveToNextRace()
    {
        // Adds this round's qualified opponents to the earlier ones before clearing them; cleared
        // first, they would be lost.
        ResetPerLevel();
        RebuildUnderCover(StartNextRound, inTransition: true);
    }

    public void TransitionToMainMenu(bool inTransition) => RebuildUnderCover(LeaveToMainMenu, inTransition);

    public void LeaveToMainMenu()
    {
        ResetPerCup();
        HideEliminationEnvironment();
        GameManager.Instance.OnExitFromFailureClick();
    }

    public void LeaveAfterCardPack()
    {
        NextLevel();
        TransitionToMainMenu(inTransition: true);
    }

    private static void RebuildUnderCover(Action rebuild, bool inTransition)
    {
        // Cleared before the view is shown, or the old level's flag could already satisfy the
        // check for loading.
        LevelManager.Instance.SetLevelLoaded(false);
        LoadingView.Show(rebuild, () => LevelManager.Instance.IsLoaded, inTransition);
    }

    private void StartNextRound()
    {
        // Progress moves first, so LevelRace and the counts drawn from it belong to the new round
        // when the level is generated.
        NextLevel();
        HideEliminationEnvironment();
        GameManager.Instance.OnEndlessReplayClick();
        GameManager.Instance.GenerateAndPlay();
        PlayerController.Instance.SetTransports();
    }
}
