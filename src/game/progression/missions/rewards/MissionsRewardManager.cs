namespace DariVor.Features.Missions;

/// <summary>
/// The medals on the reward track, the multiplier that makes each later track longer, and the rewards that the medals
/// have reached and the track has still to give.
/// </summary>
public sealed class MissionsRewardManager : SingletonMB<MissionsRewardManager>
{
    private static readonly PlayerPrefsInt rewardProgress = new("MissionsReward_Progress");
    private static readonly PlayerPrefsInt rewardReset = new("MissionsReward_Resets", 1);

    // Owed from the frame that fills the track, so that quitting before the pack opens does not lose it.
    private static readonly PlayerPrefsBool packOwed = new("MissionsReward_PackOwed");

    // Owed from the frame that the medals reach them to the frame that pays them.
    private static readonly PlayerPrefsBool coinsOwed = new("MissionsReward_CoinsOwed");
    private static readonly PlayerPrefsBool gemsOwed = new("MissionsReward_GemsOwed");

    private int medalsInFlight;

    public Action? OnInitialized;
    public Action<int>? OnRewardProgressUpdate;
    public Action<int>? OnResetsUpdate;

    public required MissionsRewardView missionsRewardView { get; init; }

    public int Progress => rewardProgress.Value;
    public int Multiplier => Math.Max(rewardReset.Value, 1);

    public void Initialize() => OnInitialized?.Invoke();

    public int GetTotalAmount() => MissionsManager.Config.ThirdRewardTarget * Multiplier;

    /// <summary>How many medals a reward stands at on the first track, and how much of its currency it gives.</summary>
    public static (int Target, int Amount) RewardOf(MissionsRewardType type)
    {
        var config = MissionsManager.Config;
        return type switch
        {
            MissionsRewardType.Coins => (config.FirstRewardTarget, config.CoinsRewardAmount),
            MissionsRewardType.Gems => (config.SecondRewardTarget, config.GemsRewardAmount),
            _ => (config.ThirdRewardTarget, 0),
        };
    }

    public void AddProgress(int medals)
    {
        medalsInFlight = Math.Max(medalsInFlight - medals, 0);
        var before = Progress;
        rewardProgress.Value += medals;
        foreach (var (type, _, owed) in Currencies())
        {
            var goal = RewardOf(type).Target * Multiplier;
            if (before < goal && Progress >= goal)
                owed.Value = true;
        }
        if (medals > 0 && Progress >= GetTotalAmount())
            packOwed.Value = true;
        OnRewardProgressUpdate?.Invoke(Progress);
    }

    /// <summary>
    /// Pays the coins or the gems of the track once the medals have reached them, and only once: on the track, or
    /// as the game ends or after it. The claim is reported as it is paid, so that it is reported once either way.
    /// </summary>
    public void PayOwed(MissionsRewardType type, Node? origin)
    {
        var (_, currency, owed) = Array.Find(Currencies(), each => each.Type == type);
        if (owed is not { Value: true })
            return;
        owed.Clean();
        var amount = RewardOf(type).Amount;
        CurrencyManager.Instance.AddBalance(currency, amount, TransactionPlacement.missions, origin);
        AnalyticsController.TrackMissionsReward(type, amount);
    }

    /// <summary>Pays what the medals have reached and the track has not paid yet, as a game ends or after it.</summary>
    public void PayLeftovers()
    {
        foreach (var (type, _, _) in Currencies())
            PayOwed(type, origin: null);
    }

    /// <summary>Starts the next track with the medals that this one had no room for.</summary>
    public void ResetProgress()
    {
        var surplus = Math.Max(0, Progress - GetTotalAmount());
        rewardReset.Value = Math.Min(MissionsManager.Config.RewardResetCap, Multiplier + 1);
        rewardProgress.Value = 0;
        OnResetsUpdate?.Invoke(Multiplier);
        AddProgress(surplus);
    }

    /// <summary>Keeps the player here for the pack, counting the medals of other claims that have not landed yet.</summary>
    public void HideNavBarBeforeCardReward(int medals)
    {
        medalsInFlight += medals;
        if (Progress + medalsInFlight >= GetTotalAmount())
            NavigationBar.Instance.Hide(clean: true);
    }

    /// <summary>
    /// A full track here means that the game was closed before its pack opened, which opens it now, or during the
    /// pack, which has granted it.
    /// </summary>
    public void CheckSoftLock()
    {
        if (Progress < GetTotalAmount())
            return;
        if (packOwed.Value)
            OpenOwedPack();
        else
            ResetProgress();
    }

    /// <summary>Opens the pack of the full track, once; the next track starts when the player leaves it.</summary>
    public void OpenOwedPack()
    {
        if (!packOwed.Value)
            return;
        packOwed.Clean();
        AnalyticsController.TrackMissionsReward(
            MissionsRewardType.CardPack,
            RewardOf(MissionsRewardType.CardPack).Amount
        );
        UIManager.Instance.Clean();
        var config = MissionsManager.Config;
        CardPacks.Open(
            new CardPack(config.CardpackRewardType, config.CardpackRewardAmount),
            ScreenPlacement.missions,
            ResetProgress
        );
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnQuit() => PayLeftovers();

    private static (MissionsRewardType Type, CurrencyType Currency, PlayerPrefsBool Owed)[] Currencies() =>
        [
            (MissionsRewardType.Coins, CurrencyType.Coins, coinsOwed),
            (MissionsRewardType.Gems, CurrencyType.Gems, gemsOwed),
        ];
}
