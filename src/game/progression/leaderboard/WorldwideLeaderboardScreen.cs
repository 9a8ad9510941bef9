namespace Zuntra.Meta;

/// <summary>The climb up the worldwide board after a round, with the offer to count its points twice.</summary>
public sealed class WorldwideLeaderboardScreen : UIScreen
{
    /// <summary>From here up, double points are no longer offered.</summary>
    private const int TopRanks = 6;

    private int newRanks;
    private bool isOfferWithdrawn;

    public required Node topConfettiFxObject { get; init; }
    public required Button rvButtonObject { get; init; }
    public required Leaderboard worldwideLeaderboard { get; init; }

    public int PreviousScore { get; private set; }
    public int NewScore { get; private set; }

    public static bool IsDue =>
        FeatureManager.Configuration.HybridMeta.Config is { WorldwideLeaderboardEnabled: true } meta
        && DataManager.GetRaceSettings().RaceNum >= meta.WorldwideLeaderboardFirstTimeAppearance;

    private LeaderboardLayout leaderboardLayout => worldwideLeaderboard._layout;

    /// <summary>Replaces every screen with the board, and goes on when the player closes it.</summary>
    public static void Present(Action continuation)
    {
        UIManager.Instance.Clean();
        UIManager.Instance.OpenScreen<WorldwideLeaderboardScreen>()?.ShowLeaderboard(continuation);
    }

    public void SetPlayerScore(int currentScore, int lastRaceScore) =>
        (PreviousScore, NewScore) = (currentScore - lastRaceScore, currentScore);

    /// <summary>A race's points can be doubled once, until the player is near the top.</summary>
    public void ShowLeaderboard(Action? callback)
    {
        rvButtonObject.Node.SetActive(!isOfferWithdrawn);
        worldwideLeaderboard.Show(PreviousScore, NewScore, callback);
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition: true, transitionParams);
        EventBus.OnWorldWideLeaderboardShow?.Invoke();
        topConfettiFxObject.SetActive(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rvButtonObject.Clicked += worldwideLeaderboard.RvDoublePoint;
        worldwideLeaderboard.PointsDoubled += () => rvButtonObject.Node.SetActive(false);
        leaderboardLayout.rankProgressionProcessed += step => newRanks = step;
        leaderboardLayout.rankUpdated += WithdrawOfferNearTheTop;
    }

    private void WithdrawOfferNearTheTop()
    {
        if (worldwideLeaderboard.Ranks.GetPlayerRank() - newRanks > TopRanks)
            return;
        rvButtonObject.Node.SetActive(false);
        (newRanks, isOfferWithdrawn) = (0, true);
    }
}
