namespace Zuntra.Meta;

/// <summary>The list of a board, and the rank that it moves.</summary>
public sealed class LeaderboardLayout : Component
{
    private const float StillSeconds = 1.5f;

    private LeaderboardPlayerInfo? playerInfo;

    /// <summary>With the index of each step of the climb, as it starts.</summary>
    public event Action<int>? rankProgressionProcessed;
    public event Action? rankUpdated;

    /// <summary>At rest it lies two rows above the first row that is seen.</summary>
    public required RectNode SlotParent { get; init; }
    public required LeaderboardData LeaderboardData { get; init; }
    public required LeaderboardRankData RankData { get; init; }
    public LeaderboardAnimationData AnimationData { get; init; } = new();

    public LeaderboardRankLogic LeaderboardRankLogic => field ??= new(RankData);
    public bool IsAnimating { get; private set; }

    /// <summary>There is no climb from the first rank, nor from the last.</summary>
    public bool CanClimb =>
        LeaderboardRankLogic.GetPlayerRank() is > LeaderboardConst.firstRank and < LeaderboardConst.lastRank;

    private LeaderboardLayoutUI Rows => field ??= new(SlotParent, LeaderboardData, LeaderboardRankLogic);

    public void SetPlayerInfo(LeaderboardPlayerInfo info) => playerInfo = info;

    public void Initialize(int previousScore, int newScore)
    {
        LeaderboardRankLogic.Initialize(previousScore, newScore);
        var profile = PlayerProfileGenerator.playerProfile;
        Rows.Fill(playerInfo ?? new(profile.Name, profile.Country?.Flag, profile.Picture));
    }

    /// <summary>Whoever stops it early calls <see cref="Hide"/>, so that the new rank is stored all the same.</summary>
    public IEnumerator<Wait> ShowAsync()
    {
        Track("show_leaderboard");
        IsAnimating = true;
        var climb = new LeaderboardLayoutAnimation(Rows, LeaderboardRankLogic, AnimationData);
        yield return CanClimb
            ? Wait.For(climb.Play(step => rankProgressionProcessed?.Invoke(step), () => rankUpdated?.Invoke()))
            : Wait.Seconds(StillSeconds);
        Settle();
    }

    public void Hide()
    {
        Settle();
        Track("hide_leaderboard");
        Rows.PlayerSlot.Node.LocalScale = Vector3.One;
    }

    private void Settle()
    {
        if (IsAnimating)
            LeaderboardRankLogic.SaveNewRank();
        IsAnimating = false;
    }

    private void Track(string name) =>
        Palvex.TrackCustomEvent(
            name,
            new()
            {
                ["level_number"] = RaceManager.Instance.Level,
                ["game_count"] = AnalyticsStorageHelper.GetGameCount(),
                ["previous_rank"] = LeaderboardRankLogic.PreviousRank,
                ["new_rank"] = LeaderboardRankLogic.NewRank,
            },
            "custom"
        );
}
