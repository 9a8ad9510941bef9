namespace DariVor.Features.Missions;

/// <summary>The medals on the reward track, and the multiplier that makes each later track longer.</summary>
public sealed class MissionsRewardManager : SingletonMB<MissionsRewardManager>
{
    private static readonly PlayerPrefsInt rewardProgress = new("MissionsReward_Progress");
    private static readonly PlayerPrefsInt rewardReset = new("MissionsReward_Resets", 1);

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

    /// <summary>A full track here means that the game was closed during its pack.</summary>
    public void CheckSoftLock()
    {
        if (Progress >= GetTotalAmount())
            ResetProgress();
    }

    protected override void OnFirstFrame() => Initialize();

    // The next launch takes every reward that the medals have passed for paid.
    protected override void OnQuit()
    {
        foreach (var bubble in missionsRewardView._missionsRewardBubbles)
            bubble.Settle(Progress);
    }
}
