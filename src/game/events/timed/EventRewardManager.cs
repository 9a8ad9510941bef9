namespace DariVor.Features.TimedEvents;

/// <summary>Keeps an event's finisher places, decides its result and pays its reward.</summary>
public abstract class EventRewardManager : Component
{
    public const int Places = 3;
    private const float CurrencyFlightSeconds = 1.5f;

    private bool raceEnded;
    private Tween? celebration;

    /// <summary>By place.</summary>
    public required IReadOnlyList<EventRewardView> RewardViews { get; init; }
    public required EventRewardScreen RewardScreen { get; init; }

    protected abstract ITimedEvent Event { get; }
    protected abstract TransactionPlacement CurrencyPlacement { get; }
    protected abstract ScreenPlacement PackPlacement { get; }

    private PlayerPrefsInt winners => field ??= new($"{Event.KeyPrefix}_RewardWinners");

    /// <summary>The rivals that have finished, as many as the podium holds whatever a damaged save says.</summary>
    public int GetWinnersCount() => Math.Clamp(winners.Value, 0, Places);

    /// <summary>Once true, it stays so until the next launch.</summary>
    public bool IsRaceEnded() => raceEnded;

    /// <summary>Counted from 0; -1 until the participants have been ranked.</summary>
    public int MainPlayerRacePosition() => Event.GetPlayersOrderList().IndexOf(0);

    public bool isMainPlayerWinning() => MainPlayerRacePosition() < Places;

    public EventRewardView GetRewardViewById(int place) => RewardViews[place];

    public int GetRewardsCount() => RewardViews.Count;

    public void ReportWinner(int id)
    {
        var place = GetWinnersCount();
        GetRewardViewById(place).SetWinner(id);
        if (id == 0)
            SetEndRace(EventStates.Complete_Win);
        else
            AddWinner(id, place);
        if (GetWinnersCount() >= Places)
            SetEndRace(EventStates.Complete_Loose);
    }

    public void SetEndRace(EventStates state)
    {
        raceEnded = true;
        Event.Data.EndEvent(state);
    }

    /// <summary>Shows the result of an event that has ended: its failure, or a celebration and then the reward.</summary>
    public void ShowScreen()
    {
        var state = Event.Data.GetState();
        if (state is EventStates.Unavailable or EventStates.Activated)
            return;
        var isWon =
            state == EventStates.Complete_Win
            || (state == EventStates.Complete_TimeUp && isMainPlayerWinning() && Event.GetPlayerProgress(0) > 0);
        Event.Screen.SetFinishScreen(isWon);
        celebration?.Kill();
        if (isWon)
            celebration = Tween.DelayedCall(Event.Config.AutoShowScreenDelay * 2, OpenRewardScreen);
    }

    public RewardSettings GetRewardSettings() => Event.Config.Rewards[MainPlayerRacePosition()];

    public RewardSettings? GetRewardSettingsByType(MissionsRewardType type)
    {
        var reward = Event.Config.Rewards.FirstOrDefault(reward => reward.RewardType == type);
        if (reward is null)
            Log.Warning($"Reward of type : {type} not found.");
        return reward;
    }

    /// <summary>What an amount of coins or gems comes to after a video.</summary>
    public int Doubled(MissionsRewardType rewardType, int amount) =>
        amount + (rewardType == MissionsRewardType.Gems ? Event.Config.ExtraGems : amount);

    public void GrantReward(MissionsRewardType rewardType, int amount, bool isDouble, Node startPosition)
    {
        // Not after the animation: a player who quit during it would be paid again when the next event opens.
        Event.Settle();
        if (rewardType == MissionsRewardType.CardPack)
        {
            ClaimCardPack();
            return;
        }
        CurrencyManager.Instance.AddBalance(
            rewardType == MissionsRewardType.Coins ? CurrencyType.Coins : CurrencyType.Gems,
            isDouble ? Doubled(rewardType, amount) : amount,
            CurrencyPlacement,
            startPosition
        );
        Tween.DelayedCall(CurrencyFlightSeconds, Event.Leave);
    }

    public void ResetViews()
    {
        foreach (var view in RewardViews)
            view.UpdateView();
    }

    public void Clean()
    {
        winners.Clean();
        foreach (var view in RewardViews)
            view.Clean();
    }

    private void AddWinner(int id, int place)
    {
        Event.EventPlayersData[id].SetWinPosition(place);
        winners.Value = place + 1;
    }

    private void OpenRewardScreen()
    {
        UIManager.Instance.OpenScreen(RewardScreen);
        RewardScreen.Initialize(GetRewardSettings());
    }

    private void ClaimCardPack()
    {
        UIManager.Instance.Clean();
        var pack = new CardPack(Event.Settings.GetCardpackRewardType(), Event.Settings.GetCardpackAmount());
        CardPacks.Open(pack, PackPlacement, Event.Leave);
    }
}
