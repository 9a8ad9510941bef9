namespace DariVor.Features.TimedEvents;

// The participants: their progress and their ranks.
public abstract partial class TimedEventManager<T>
{
    private readonly List<EventPlayerData> participants = [];
    private List<int> playersOrderList = [];

    public IReadOnlyList<EventPlayerData> EventPlayersData => participants;
    public EventPlayerData MainPlayerData => participants[0];

    public EventPlayerData GetPlayerByID(int id) => participants[id];

    public int GetPlayerProgress(int id) => participants[id].GetProgress();

    public List<int> GetPlayersOrderList() => playersOrderList;

    public void UpdatePlayersPositions() => playersOrderList = Rivals.GetOrderedIDs(participants);

    public void AddProgress(EventPlayerData participant, int amount)
    {
        var requirement = Settings.GetRaceWinRequirement();
        participant.AddProgress(amount);
        if (participant.GetProgress() < requirement)
            return;
        participant.SetProgress(requirement);
        if (participant.IsRaceComplete())
            return;
        ReportWin(participant.Id);
        participant.SetRaceComplete(true);
    }

    public void AddProgressByPlayerIndex(int index, int amount) =>
        AddProgress(participants[Math.Clamp(index, 0, participants.Count - 1)], amount);

    /// <param name="maxValue">Is never drawn, unless it equals the minimum.</param>
    public void AddOpponenetsProgress(int count, int minValue, int maxValue)
    {
        foreach (var rival in Rivals.SelectRandomItems(participants, count))
            AddProgress(rival, Rng.Game.Range(minValue, maxValue));
    }

    protected abstract void AddProgressBasedOnLastPlayingDate();

    /// <summary>
    /// Gives some rivals up to one step less than the intervals that have passed since the last play. Rivals stop
    /// racing when the event ends, so that a player who led when time ran out is not overtaken afterwards.
    /// </summary>
    protected void CreditTimeAway(int rivals)
    {
        var (lastPlayed, interval) = (Data.GetLastPlayedDate(), Settings.GetMinutesIntervalForProgress());
        if (lastPlayed == DateTime.MinValue || interval <= 0)
            return;
        var (now, end) = (RealDateTime.LocalNow, Settings.GetEventActiveEndDate());
        var intervals = (int)(((now < end ? now : end) - lastPlayed).TotalMinutes / interval);
        if (intervals >= 1)
            AddOpponenetsProgress(rivals, 0, intervals);
    }

    private void InitializePlayers()
    {
        for (var id = 0; id < Config.ProfilesCount; id++)
            participants.Add(new EventPlayerData(KeyPrefix, id));
        foreach (var participant in participants.Where(participant => !participant.HasIdentity))
            participant.DrawIdentity();
        MainPlayerData.SetMainPlayer();
    }

    // The saved state is asked too, because a relaunch forgets that the race has ended.
    private void ReportWin(int id)
    {
        // A lost event whose time then ran out is no longer marked lost, but its podium is still full.
        if (
            !RewardManager.IsRaceEnded()
            && Data.GetState() is not (EventStates.Complete_Win or EventStates.Complete_Loose)
            && RewardManager.GetWinnersCount() < EventRewardManager.Places
        )
            RewardManager.ReportWinner(id);
    }
}
