namespace DariVor.Features.EliminationRace;

// Counting the finishers, and closing the round when the player is one of them, or can no longer be.
public sealed partial class EliminationRaceManager
{
    private const int OwnPlace = -1;

    private readonly List<CharController> _reportedPlayers = [];
    private readonly List<PlayerProfile> _allPlayers = [];
    private readonly List<PlayerProfile> _qualifiedPlayersPreviousRace = [];
    private List<PlayerProfile> _qualifiedPlayers = [];
    private bool _qualificationEnded;
    private int _mainPlayerPosition;

    public int QualifiedCount { get; private set; }

    /// <summary>Everybody in the round that has closed, in the order of their finish.</summary>
    public List<PlayerProfile> GetAllPlayers() => _allPlayers;

    /// <summary>The opponents that qualified in all earlier rounds, the latest at the end.</summary>
    public List<PlayerProfile> GetQualifiedPlayers() => _qualifiedPlayersPreviousRace;

    public bool IsMainPlayerQualified() => _mainPlayerPosition < QualificationTarget;

    /// <summary>
    /// Whether rivals have taken every place of the open round: the player can no longer go on from it, however the
    /// race goes for them.
    /// </summary>
    public bool IsRoundFull => IsOpen && QualifiedCount >= QualificationTarget;

    private bool IsOpen => IsEnabled && !_qualificationEnded && LevelManager.Instance.Mode == LevelMode.Normal;

    public void ReportPlayerQualification(CharController racer) => Report(racer, fallen: false);

    private void Report(CharController racer, bool fallen)
    {
        if (!IsOpen || _reportedPlayers.Contains(racer))
            return;
        _reportedPlayers.Add(racer);
        SetQualifiedCount(1);
        if (!racer.IsPlayer)
            return;
        SetAllPlayersInOrder(OwnPlace);
        EndRace(forced: false, fallen);
    }

    /// <summary>
    /// Ends the round for a player who has fallen once it was full: a revive could bring them back into the race, not
    /// into the round. They are placed where they stood at the fall, and the others as they stand, as they would be had
    /// the player ridden on over the line from there.
    /// </summary>
    public void EliminateFallenPlayer()
    {
        RaceManager.Instance.SettlePlacesAsTheyStand();
        Report(PlayerController.Instance.characterController, fallen: true);
        GameManager.Instance.RaceFinished(isRaceFinishedWithTrigger: false);
    }

    public void SetQualifiedCount(int delta)
    {
        QualifiedCount = Math.Min(QualifiedCount + delta, QualificationTarget);
        OnQualifiedUpdate?.Invoke(QualifiedCount);
    }

    /// <param name="forcedMainPlayerPosition">Negative for the place in which the player really finished.</param>
    public void SetAllPlayersInOrder(int forcedMainPlayerPosition)
    {
        var race = RaceManager.Instance;
        var place = forcedMainPlayerPosition >= 0 ? forcedMainPlayerPosition : race.GetPlayerFinishPosition();
        _allPlayers.AddRange(race.FinishedCharacters.Select(racer => racer.GetProfile()).OfType<PlayerProfile>());
        _mainPlayerPosition = Math.Min(place, _allPlayers.Count - 1);
        _qualifiedPlayers = [.. _allPlayers.Take(Math.Min(QualificationTarget, _allPlayers.Count - 1))];
        if (_mainPlayerPosition >= 0 && _mainPlayerPosition < _qualifiedPlayers.Count)
            _qualifiedPlayers.RemoveAt(_mainPlayerPosition);
    }

    /// <param name="fallen">The player fell out of a full round, and lies in a place that was never ridden to.</param>
    private void EndRace(bool forced, bool fallen)
    {
        _qualificationEnded = true;
        var qualified = IsMainPlayerQualified();
        // The round has earned its coins at the finish, though its result shows them only once the scene has played.
        CoinSettlement.Instance.OweRace(CoinPlacements.Race);
        EliminationEnvironment.Ready(_mainPlayerPosition);
        UIManager.Instance.OpenScreen<EliminationRaceScreen>()?.Show(qualified, _mainPlayerPosition, forced);

        // Rounds that are ridden again after an elimination do not count twice.
        if (qualified && DataManager.GetRaceSettings().RaceNum < Cups.GetCurrentRaceNumber())
            IncreaseRaceNum();
        // The missions of a race's end count a place won at the finish: one where the player lay at the fall was not,
        // and in a round of few places could still be among the top ones.
        if (!fallen)
            RaceManager.MissionsReport(_mainPlayerPosition, qualified);
    }

    public void IncreaseRaceNum()
    {
        var progress = DataManager.GetRaceSettings();
        progress.RaceNum++;
        DataManager.SetRaceSettings(progress);
    }

    /// <summary>Ends the round on the spot, as if the player had finished in a place.</summary>
    public void ForceCompleteRace(int playerPosition)
    {
        if (!IsEnabled || _qualificationEnded)
            return;
        ForgetReports();
        var player = PlayerController.Instance.characterController;
        RaceManager.Instance.OnCharReachFinishLine(player);
        player.pathFollower.StopFollow();
        player.StopCharacter();
        // The place given decides the end of the race, as the place won does after a real finish.
        SetAllPlayersInOrder(playerPosition);
        GameManager.Instance.RaceFinished(isRaceFinishedWithTrigger: false);
        EndRace(forced: true, fallen: false);
    }

    public void ResetPerLevel()
    {
        CopyQualifiedPlayersPreviousRace();
        ForgetRace();
    }

    /// <summary>Forgets who finished the race, as when it was left unfinished; the round stays where it is.</summary>
    public void ForgetRace()
    {
        ForgetReports();
        _qualificationEnded = false;
        SetQualifiedCount(0);
        _allPlayers.Clear();
        _qualifiedPlayers.Clear();
    }

    public void ResetPerCup()
    {
        Cups.ResetCurrentCupProgress();
        ResetPerLevel();
    }

    public void CopyQualifiedPlayersPreviousRace() => _qualifiedPlayersPreviousRace.AddRange(_qualifiedPlayers);

    private void ForgetReports()
    {
        _reportedPlayers.Clear();
        QualifiedCount = 0;
    }
}
