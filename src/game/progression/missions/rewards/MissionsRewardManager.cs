namespace DariVor.Features.Missions;

/// <summary>The medals on the reward track, and the multiplier that makes each later track longer.</summary>
public sealed class MissionsRewardManager : SingletonMB<MissionsRewardManager>
{
    private static readonly PlayerPrefsInt rewardProgress = new("MissionsReward_Progress");
    private static readonly PlayerPrefsInt rewardReset = new("MissionsReward_Resets", 1);

    // Owed from the frame that fills the track, so that quitting before the pack opens does not lose it.
    private static readonly PlayerPrefsBool packOwed = new("MissionsReward_PackOwed");

    private int medalsInFlight;

    public event Action? OnInitialized;
    public event Action<int>? OnRewardProgressUpdate;
    public event Action<int>? OnResetsUpdate;

    public required MissionsRewardView missionsRewardView { get; init; }

    public int Progress => rewardProgress.Value;
    public int Multiplier => Math.Max(rewardReset.Value, 1);

    public void Initialize() => OnInitialized?.Invoke();

    public int GetTotalAmount() => MissionsManager.Config.ThirdRewardTarget * Multiplier;

    public void AddProgress(int medals)
    {
        medalsInFlight = Math.Max(medalsInFlight - medals, 0);
        rewardProgress.Value += medals;
        if (medals > 0 && Progress >= GetTotalAmount())
            packOwed.Value = true;
        OnRewardProgressUpdate?.Invoke(Progress);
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
        UIManager.Instance.Clean();
        var config = MissionsManager.Config;
        if (FeatureManager.Configuration.SkinShop)
            CardPackManager.Instance.OpenCardPack(
                CardRarity.None,
                OnCardPackSequenceComplete,
                ScreenPlacement.missions
            );
        else
            CardPacks.OpenClassic(
                new CardPack(config.CardpackRewardType, config.CardpackRewardAmount),
                ScreenPlacement.missions,
                ResetProgress
            );
    }

    protected override void OnFirstFrame() => Initialize();

    private void OnCardPackSequenceComplete()
    {
        NavigationBar.Instance.OpenTab<MissionsScreen>();
        ResetProgress();
    }

    // The next launch takes every reward that the medals have passed for paid.
    protected override void OnQuit()
    {
        foreach (var bubble in missionsRewardView._missionsRewardBubbles)
            bubble.Settle(Progress);
    }
}
