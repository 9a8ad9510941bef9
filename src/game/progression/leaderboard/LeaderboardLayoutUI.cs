namespace Zuntra.Meta;

/// <summary>
/// The few rows that stand for thousands. A rival's place follows from its rank and from how far the list has scrolled;
/// the player's row stays where it is, and leaves a hole at its old rank until the climb is over.
/// </summary>
internal sealed class LeaderboardLayoutUI
{
    private static readonly PlayerPrefsString StoredName = new(
        LeaderboardConst.playerNameLeaderboardKey,
        LeaderboardConst.defaultPlayerName
    );

    // A rival that the lifted player's row passes over fades out as it goes under and comes back as it leaves, so that
    // no half of a row, cut by the player's, reads beside it and no word of it runs into the player's. It is whole
    // once it stands nearly a row off, with no more than the rim of it under the player's grown row.
    private const float HiddenWithin = 0.6f;
    private const float WholeFrom = 0.95f;

    private readonly RectNode container;
    private readonly LeaderboardData data;
    private readonly LeaderboardRankLogic ranks;
    private readonly LeaderboardNames names = new();

    /// <summary>From the top of the list down.</summary>
    private readonly List<LeaderboardPlayerSlot> rivals;
    private int playerRow;
    private int vacantRank;
    private float scrolled;

    public LeaderboardLayoutUI(RectNode container, LeaderboardData data, LeaderboardRankLogic ranks)
    {
        (this.container, this.data, this.ranks) = (container, data, ranks);
        rivals = [.. Enumerable.Range(1, data.slotCount - 1).Select(_ => data.SlotTemplate.Instantiate(container))];
        PlayerSlot = data.SlotTemplate.Instantiate(container);
        PlayerSlot.nameChanged += name => StoredName.Value = name;
    }

    public LeaderboardPlayerSlot PlayerSlot { get; }

    private float Pitch => PlayerSlot.RectNode.Size.Y + data.spacing;

    public void Fill(LeaderboardPlayerInfo player)
    {
        StoredName.Value = player.playerName;
        var isNearTheTop = ranks.PreviousRank < data.playerSlotIndex;
        (playerRow, vacantRank, scrolled) = (isNearTheTop ? 0 : data.playerSlotIndex, ranks.PreviousRank, 0);
        Show(PlayerSlot, player, ranks.PreviousRank, isPlayer: true);
        PlayerSlot.RectNode.AnchoredPosition = new(0, -Pitch * playerRow);
        foreach (var (index, rival) in rivals.Index())
            Show(rival, NewRival(rival), ranks.PreviousRank - playerRow + index + (index < playerRow ? 0 : 1));
        Scroll(0);
        FocusOnSlotIndex(isNearTheTop ? 2 : 1);
    }

    public void ShowNewRank() => Show(PlayerSlot, PlayerSlot.Info.playerInfo, ranks.NewRank, isPlayer: true);

    /// <param name="steps">How many ranks have gone past the player's row.</param>
    public void Scroll(float steps)
    {
        scrolled = steps;
        var rankBesidePlayer = ranks.PreviousRank + (ranks.RankUp ? -steps : steps);
        foreach (var rival in rivals)
        {
            var rowsOff = rival.Info.rank - rankBesidePlayer;
            rival.RectNode.AnchoredPosition = new(0, -Pitch * (playerRow + rowsOff));
            rival.Fade.Alpha = Maths.SmoothStep(0, 1, (MathF.Abs(rowsOff) - HiddenWithin) / (WholeFrom - HiddenWithin));
        }
    }

    /// <summary>Brings the row that has left the list in again at its other end, as a new rival.</summary>
    public void Recycle()
    {
        var (leaving, edge, way) = ranks.RankUp ? (rivals[^1], rivals[0], -1) : (rivals[0], rivals[^1], 1);
        var rank = edge.Info.rank + way;
        if (rank == vacantRank)
            rank += way;
        var isPassed = (leaving.Info.rank - ranks.NewRank) * way <= 0;
        if (!isPassed || rank is < LeaderboardConst.firstRank or > LeaderboardConst.lastRank)
            return;
        rivals.Remove(leaving);
        rivals.Insert(ranks.RankUp ? 0 : rivals.Count, leaving);
        Show(leaving, NewRival(leaving), rank);
        Scroll(scrolled);
    }

    /// <summary>Moves those whom the player has passed, or was passed by, one rank towards the hole.</summary>
    public void MakeRoomForPlayer()
    {
        var (best, worst) = (Math.Min(ranks.NewRank, vacantRank), Math.Max(ranks.NewRank, vacantRank));
        foreach (var rival in rivals.Where(rival => rival.Info.rank >= best && rival.Info.rank <= worst))
            Show(rival, rival.Info.playerInfo, rival.Info.rank + (ranks.RankUp ? 1 : -1));
        vacantRank = ranks.NewRank;
        Scroll(scrolled);
    }

    private void FocusOnSlotIndex(int index) => container.AnchoredPosition = new(0, -Pitch * index);

    /// <param name="row">The row that takes the new rival; the names on every other row, the player's too, stay off it.</param>
    private LeaderboardPlayerInfo NewRival(LeaderboardPlayerSlot row)
    {
        var profiles = PlayerProfileGenerator.Instance;
        var worn = rivals
            .Append(PlayerSlot)
            .Where(other => other != row)
            .Select(other => other.Info.playerInfo?.playerName);
        return new(
            names.Deal(profiles.NamesPool.Names, worn),
            Rng.Cosmetic.Pick(data.flagPool),
            profiles.GetRandomPicture()
        );
    }

    private void Show(LeaderboardPlayerSlot slot, LeaderboardPlayerInfo who, int rank, bool isPlayer = false)
    {
        var score = ranks.NewScore + (!isPlayer && ranks.RankUp && rank < ranks.NewRank ? 1 : 0);
        var color = ranks.GetBackgroundColorsByRank(rank, isPlayer);
        slot.Show(new(who, rank, score, color, ranks.GetMedalByRank(rank), isPlayer));
        slot.Node.SetActive(rank >= LeaderboardConst.firstRank);
    }
}
