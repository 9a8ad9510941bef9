namespace DariVor.Features.EliminationRace;

// The scene as it plays: the field comes up, those who are out go under, and the camera closes in on the player.
public sealed partial class EliminationRaceEnvironmentManager
{
    private IEnumerator<Wait> WaitForQualificationEnd(int mainPlayerPosition)
    {
        var target = EliminationRaceManager.Instance.QualificationTarget;
        var racers = EliminationRaceManager.Instance.GetAllPlayers();
        ResultScreen?.UpdateRemainCount(racers.Count, target);
        foreach (var (i, (spot, racer)) in eliminationRacePlayerSpots.Zip(racers).Index())
        {
            spot.ShowFloatie(i, i < target);
            spot.Show(racer, i == mainPlayerPosition, i < target, PlaySoundAndHaptic: i == 0);
        }
        yield return Wait.Seconds(2f * fakeWaitForQualificationDuration);
        yield return Wait.For(DoEliminationSequence(racers.Count, target, mainPlayerPosition));
    }

    private IEnumerator<Wait> DoEliminationSequence(int racers, int target, int mainPlayerPosition)
    {
        for (var i = Math.Min(racers, eliminationRacePlayerSpots.Count) - 1; i >= target; i--)
        {
            yield return Wait.Seconds(eliminationDuration);
            eliminationRacePlayerSpots[i].Hide();
            if (mainPlayerPosition >= target)
                eliminationRacePlayerSpots[i].LeaveRings();
            // The player's name and tag leave the tally's way within half the time before it shows, so that they
            // are gone from under it however the frames fall.
            if (i == mainPlayerPosition)
                eliminationRacePlayerSpots[i]
                    .LeaveTheTallysWay(Math.Min(TagFadeDuration, (i - target + 2) * eliminationDuration / 2));
            ResultScreen?.UpdateRemainCount(i, target);
        }
        yield return Wait.Seconds(2f * eliminationDuration);

        // Drawn before the camera closes in, so that the player's tag makes room for what its racer will give.
        DrawQualifiedGreetings();
        var playerSpot =
            mainPlayerPosition < target ? eliminationRacePlayerSpots.ElementAtOrDefault(mainPlayerPosition) : null;
        if (playerSpot is not null)
        {
            LookThroughTheWayTo(playerSpot);
            yield return Wait.Seconds(ZoomDelay);
            playerSpot.FitNameForCloseUp(ZoomDuration);
        }
        else
            eliminationRacePlayerSpots
                .ElementAtOrDefault(mainPlayerPosition)
                ?.MarkWhereItWentDown(
                    cameraContainer.Require<Camera>(),
                    EliminationRacePlayerSpot.NameFadeDuration,
                    TagFadeDuration
                );
        DoCameraZoomIn(
            playerSpot,
            () =>
            {
                ResultScreen?.ShowScoreAndButtons(true);
                PlayQualifiedCharactersAnimation();
            }
        );
    }
}
