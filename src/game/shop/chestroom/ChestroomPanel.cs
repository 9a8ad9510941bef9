namespace Zuntra.Optimisation.Chestroom;

/// <summary>Nine chests, of which each key opens one. The prizes come in a shuffled order, whichever is picked.</summary>
public sealed partial class ChestroomPanel : Component
{
    private const float PopSeconds = 0.35f;
    private const float FirstChestDelay = 0.8f;
    private const float Stagger = 0.07f;
    private const float ShakeInterval = 4f;

    private readonly Dictionary<Node, ChestroomPrize> redeemedPrizes = new(ChestroomController.ChestCount);
    private Action? closeCallback;
    private int _prizeIndex;
    private bool wasRvWatched;

    /// <summary>The last panel created.</summary>
    public static ChestroomPanel? Instance { get; private set; }

    public required IReadOnlyList<ChestroomSlot> _chestroomSlots { get; init; }
    public required IReadOnlyList<Image> _keyImages { get; init; }
    public required Node _gridBody { get; init; }
    public required Node _content { get; init; }
    public required Label cardPackBestRewardQuantityText { get; init; }
    public required Node keysParent { get; init; }

    /// <summary>A key or a chest is moving, and clicks are refused.</summary>
    public bool chestOpening { get; private set; }

    /// <summary>The number of chests that are still closed.</summary>
    public int CurrentChests => _chestroomSlots.Count(chest => !chest.Reedemed);

    private static ChestroomController Keys => ChestroomController.Instance;
    private static ChestroomConfig Config => Keys.Config;
    private static List<ChestroomPrize> OrderedPrizes => Keys.ChestRoomChestsConfig.ChestPrizes;

    public void Show(Action? callback)
    {
        (chestOpening, wasRvWatched, _prizeIndex) = (false, false, 0);
        redeemedPrizes.Clear();
        closeCallback = callback ?? closeCallback;
        keysParent.SetActive(true);
        cardPackBestRewardQuantityText.Text = $"{Keys.GetChestroomChestCardPackCardQuantity()}";
        _content.SetActive(true);
        foreach (var (i, chest) in _chestroomSlots.Index())
            chest.Initialize(FirstChestDelay + Stagger * i, OnChestClicked);
        RefreshButtons();
        ListUtils.ShuffleList(OrderedPrizes);
        PopIn(_gridBody, delay: PopSeconds);
        foreach (var key in _keyImages)
            key.Enabled = true;
        StartRoutine(ShakeClosedChests());
        Palvex.TrackCustomEvent("chestroom_panel_view");
    }

    public void Hide()
    {
        _content.SetActive(false);
        StopAllRoutines();
        UIManager.Instance.GetPopup<ChestRoomPopup>()?.Close();
        GiveRewards();
        closeCallback?.Invoke();
    }

    public void OnChestClicked(ChestroomSlot chest)
    {
        if (chestOpening || Keys.KeysCount <= 0)
            return;
        var prize = NextPrize();
        var key = _keyImages[Keys.KeysCount - 1];
        var flying = key.Node.Clone(key.Node.Parent);
        key.Enabled = false;
        Keys.ConsumeKey();
        ChestroomPrizesOwed.Owe(prize);
        chestOpening = true;
        chest.Redeem(prize, flying, Config.KeyMovementDuration, Config.ChestOpenMultiplier, RedeemPrize);
    }

    /// <summary>Keeps what the chest at <paramref name="origin"/> revealed, to be given when the room closes.</summary>
    public void RedeemPrize(ChestroomPrize prize, Node origin)
    {
        redeemedPrizes[origin] = prize;
        chestOpening = false;
        RefreshButtons();
    }

    private static void PopIn(Node node, float delay)
    {
        node.KillTweens();
        node.TweenScale(1, PopSeconds).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delay);
    }

    /// <summary>Until a video has been watched, a card pack keeps slipping back behind the next other prize.</summary>
    private ChestroomPrize NextPrize()
    {
        var (prizes, next) = (OrderedPrizes, _prizeIndex++);
        if (!wasRvWatched && prizes.FindIndex(next, prize => !prize.IsCardPack) is >= 0 and var other)
            (prizes[next], prizes[other]) = (prizes[other], prizes[next]);
        return prizes[next];
    }

    /// <summary>Opens the packs of a visit that the game left, quit or killed, before its room closed.</summary>
    public static void GiveOwedPacks() => OpenPacks([]);

    /// <summary>
    /// Opens the revealed packs, and as many more as the save owes: it only counts them, so each is the first pack
    /// of the room's list.
    /// </summary>
    private static void OpenPacks(List<ChestroomPrize> revealed)
    {
        while (
            revealed.Count < ChestroomPrizesOwed.PackCount && OrderedPrizes.Find(prize => prize.IsCardPack) is { } pack
        )
            revealed.Add(pack);
        ChestroomPrizesOwed.ForgetPacks();
        foreach (var prize in revealed)
        {
            CardPacks.Open(new CardPack(prize.productId, prize.currencyValue), ScreenPlacement.chestRoom);
        }
    }

    private void GiveRewards()
    {
        OpenPacks([.. redeemedPrizes.Values.Where(prize => prize.IsCardPack)]);
        redeemedPrizes.Clear();
    }

    private IEnumerator<Wait> ShakeClosedChests()
    {
        yield return Wait.Seconds(ShakeInterval);
        while (CurrentChests > 0)
        {
            Rng.Cosmetic.Pick(_chestroomSlots.Where(chest => !chest.Reedemed).ToList()).ShakeAnimation(0);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
