namespace DariVor.Features.EliminationRace;

// The scene readied while the finish and its banner show, before it opens.
public sealed partial class EliminationRaceEnvironmentManager
{
    private Routine? readying;

    /// <summary>
    /// Stands and names the closed round's field while the finish still shows, and has the scene readied for its
    /// camera meanwhile, and for its closing in on a player who goes on: its names, in sizes of text not drawn yet, would
    /// otherwise all be painted as it first shows, and those near the player again as the camera nears them. Begun in
    /// the frame after, since the round's end is the heaviest frame of the finish.
    /// </summary>
    public void Ready(int mainPlayerPosition)
    {
        readying?.Stop();
        readying = UIManager.Instance.StartRoutine(ReadyInTheNextFrame(mainPlayerPosition));
    }

    private IEnumerator<Wait> ReadyInTheNextFrame(int mainPlayerPosition)
    {
        yield return Wait.NextFrame;
        Stand(mainPlayerPosition);
        var racers = EliminationRaceManager.Instance.GetAllPlayers();
        foreach (var (i, (spot, racer)) in eliminationRacePlayerSpots.Zip(racers).Index())
            spot.Write(i, racer);
        // Named in a frame of its own: the first naming of a launch takes some milliseconds more than the rest.
        yield return Wait.NextFrame;
        var target = EliminationRaceManager.Instance.QualificationTarget;
        var closeUp =
            mainPlayerPosition < target
                ? eliminationRacePlayerSpots.ElementAtOrDefault(mainPlayerPosition)?.GetCameraPosTransform().Position
                : null;
        // Those who are out go under, medal and all, before the camera moves; their names stay on the water, fading
        // as it closes in. The spots past the field are not shown at all.
        var gone = eliminationRacePlayerSpots
            .Select((spot, i) => i < racers.Count ? spot.character3Dgroup : spot.Node)
            .Skip(target)
            .ToList();
        SeenAhead.Ready(content, cameraContainer.Require<Camera>(), closeUp, gone);
    }
}
