/*
 * Lays out the chest room pop-up: a ribbon, the best prize, a board of chests and, beneath it,
 * either the player's keys or the buttons that take their place. Build makes the chests first,
 * then the content round them, and collects through out variables the nodes that must change
 * later. Those go into a ChestroomPanel, which is handed in turn to the ChestRoomPopup that Build
 * returns.
 */
using DariVor.Content.Cards;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class ChestRoomPage
{
    private const int Columns = 3;
    private const float Cell = 272;
    private const float CellGap = 16;
    /// <summary>
    /// Three cells and the two gaps between them take 848; the other four gaps leave 64 to share as
    /// a margin round the grid, so 3 * 272 + 6 * 16 = 912. Changing Cell or CellGap also moves
    /// FootTop, now 616 + 912 + 40 = 1568.
    /// </summary>
    private const float BoardSize = Columns * Cell + (Columns + 3) * CellGap;
    private const float BoardTop = 616;

    /// <summary>From the top of the screen to what is under the board: the keys, or the buttons.</summary>
    private const float FootTop = BoardTop + BoardSize + 40;

    /// <summary>
    /// The best prize and the chests both take their picture from here, so the pack on the banner
    /// matches the one in a chest.
    /// </summary>
    private static Sprite Pack => PackPictures.Of(CardPack.Medium);

    public static ChestRoomPopup Build()
    {
        // Kept as an array because it is read twice, by the grid and by the panel. A lazy query
        // would run Chest again on the second reading, and the panel would then drive chests that
        // are not on the screen.
        ChestroomSlot[] chests = [.. Enumerable.Range(0, ChestroomController.ChestCount).Select(Chest)];
        // The keys, the video button and the claim button share FootTop, so only the keys start
        // active. The star burst is pinned at 1568 + 80 = 1648 down, the middle of the 160-high
        // pill that holds the keys.
        var content = Layer(
            "Content",
            Ribbon("CHEST_ROOM", Tone.Gold).Top(TopBarHeight + 16),
            BestPrize(out var cards).Top(384),
            Panel(BoardSize, BoardSize, Grid(Columns, new(Cell), CellGap, chests.Select(chest => (RectNode)chest.Node)))
                .Top(BoardTop)
                .As(out var board),
            Stack(
                    560,
                    232,
                    Label("CHEST_ROOM_PICK", 44).AtMost(560).Bottom(),
                    Surface(Skins.Pill, 520, 160, KeyWidgets.Ring(120, 144, out var keyImages)).Top()
                )
                .Top(FootTop)
                .As(out var keys),
            UIEffects.StarBurst(Tone.Gold.Top).OnDemand(out var keysBurst).Pin(Alignment.Top, y: -FootTop - 80),
            VideoButton("CHEST_ROOM_MORE_KEYS", "", out var video, width: 560).Top(FootTop).Inactive(),
            TextButton("NO_THANKS", out var noThanks).Top(FootTop + 160).Inactive(),
            Button("CHEST_ROOM_CLAIM", Tone.Green, out var claim).Top(FootTop).Inactive()
        );
        var panel = new ChestroomPanel
        {
            _chestroomSlots = chests,
            _keyImages = keyImages,
            _gridBody = board,
            _content = content,
            cardPackBestRewardQuantityText = cards,
            keysParent = keys,
            _noThanksButton = noThanks,
            _rvButton = video,
            claimButton = claim,
            _keysRewardedParticles = keysBurst,
        };
        // Only the content starts inactive. The panel sits on the layer above it, so hiding the
        // content does not switch off the node that carries the panel.
        return Layer(
                "ChestRoom",
                Backdrop(Tone.Violet),
                Layer("Panel", content.Inactive()).With(panel).As(out var body)
            )
            .View(
                new ChestRoomPopup
                {
                    Transition = Transitions.Popup,
                    Popup = body,
                    ChestRoomPanelHybrid = panel,
                }
            );
    }

    /// <summary>
    /// The pack's box ends 240 from the left edge. The text is centred at 340 + 100 = 440 and its
    /// heading is at most 380 wide, so it starts at 250 and clears the pack.
    /// </summary>
    private static RectNode BestPrize(out Label cards) =>
        Surface(
            Skins.DarkWell,
            680,
            192,
            Stack(200, 200, Rays(300), Icon(Pack, 200).Tilted(8)).Left(40),
            Column(
                    0,
                    Label("CHEST_ROOM_BEST_PRIZE", 44).AtMost(380).Tinted(Tone.Gold.Top),
                    Row(16, Label(out cards, 68), Label("CHEST_ROOM_CARDS", 56).AtMost(260))
                )
                .Centre(x: 100)
        );

    // The button is a sheet of its own, or an opened chest would turn grey with it.
    private static ChestroomSlot Chest(int index) =>
        Surface(
                Skins.Well,
                Cell,
                Cell,
                Icon(out var open, 232, Icons.OpenChest),
                Icon(out var closed, 200, Icons.Chest),
                Surface(Skins.Card(Tone.Blue), Cell, Cell).Out(out Image background),
                Stack(Cell, Cell, Surface(Skins.Card(Tone.Gold), Cell, Cell), Rays(Cell, Color.White)).As(out var rays),
                Icon(out var icon, 144).Centre(y: 40),
                Label(out var amount, 64).Centre(y: -68),
                Icon(out var pack, 216, Pack).Tilted(-8),
                Stack(0, 0).Centre(y: -16).Tilted(45).Scaled(0.5f).As(out var socket),
                Stack(0, 0).Centre(x: 120, y: 200).As(out var via),
                UIEffects.StarBurst(Tone.Gold.Top).OnDemand(out var burst),
                Layer($"Chest{index}").With(new HitArea()).Tappable(out var button)
            )
            .Add(
                new ChestroomSlot
                {
                    _coinIcon = icon,
                    _chest = closed,
                    _chestOpen = open,
                    _xpBackground = background,
                    _prize = amount,
                    _openingParticle = burst,
                    _cardPackRaysFxGo = rays,
                    _button = button,
                    _keySocket = socket,
                    _keyAnimationPoint = via,
                    _coinSprite = Icons.CoinStack,
                    _gemSprite = Icons.GemPair,
                    _cardIconBig = pack,
                }
            );
}
