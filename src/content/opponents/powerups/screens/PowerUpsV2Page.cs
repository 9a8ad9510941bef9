/*
 * Lays out the upgrade screen for the second generation of power-ups: a grid of tiles, a buy
 * button with a video button in the same place, and three captions that rise and fade. Build
 * creates the parts and gives them to PowerUpsUIV2Screen, along with Tile as a template and the
 * grid as the parent for the tiles, so the grid is empty when the page is built. Tile and Toast
 * each wire their own pieces to a component in the same way.
 */
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Opponents;

public static class PowerUpsV2Page
{
    /// <summary>
    /// Three of these and two gaps make the grid 3 * 312 + 2 * 16 = 968 wide, so a wider tile also
    /// widens the description.
    /// </summary>
    private const float TileWidth = 312;

    // Low enough to leave the description its band under the grid.
    private const float TileHeight = 304;
    private const float TileGap = 16;
    /// <summary>
    /// The 3 is the column count given to Grid in Build; change both together.
    /// </summary>
    private const float GridWidth = 3 * TileWidth + 2 * TileGap;
    private const float DescriptionRise = 40;
    private const float DescriptionHeight = 80;
    private const float DescriptionGap = 8;
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 168;

    public static PowerUpsUIV2Screen Build()
    {
        // Made before the page because the screen needs it as the tiles' parent and the
        // description is placed against it.
        var grid = Grid(3, new(TileWidth, TileHeight), TileGap).Top().ShrunkByBanner(0.84f);
        // Holds both currency icons beside one price. The screen gets each icon by itself, so it
        // can show the one that fits the cost.
        var cost = Row(
            8,
            Icon(Icons.Gem, 64).As(out var gem),
            Icon(Icons.Coin, 64).As(out var coin),
            Label(out var price, 52)
        );
        var buyButton = Button(
                Tone.Green,
                out var buy,
                ButtonWidth,
                ButtonHeight,
                Column(0, Label("POWERUP_UPGRADE", 46).AtMost(440), cost)
            )
            .With(new ShineEffect(), out var shine);
        // Takes the coin button's size because the two lie on top of each other in one stack.
        var videoButton = VideoButton(
            "POWERUP_UPGRADE",
            PowerUpsUIV2Screen.Placement,
            out var video,
            ButtonWidth,
            ButtonHeight
        );
        var mark = Badge();
        // Order sets the layers: burst and captions come last, so they appear over the grid and
        // buttons. The buttons reach 24 + 168 = 192 from the bottom and the hint starts at 212,
        // which leaves 20 between them.
        return Page(
                "POWERUPS",
                Tone.Teal,
                grid,
                Label("POWERUP_RANDOM_HINT", 38).AtMost(ContentWidth).Bottom(ButtonHeight + 44),
                Stack(ButtonWidth, ButtonHeight, buyButton, videoButton, mark).Bottom(24),
                Stack(0, 0).With(UIEffects.StarBurst(Tone.Gold.Top).OnDemand(out var burst)),
                Toast(out var refusal, 150, 640, 112, 52),
                Toast(out var gain, 40, 280, 120, 64),
                Description(grid, out var description)
            )
            .With(new Grayscale { roots = [buyButton], TextColor = Tone.Grey.Top }, out var grey)
            .View(
                new PowerUpsUIV2Screen
                {
                    Transition = Transitions.Slide,
                    widgetsParent = grid,
                    widgetTemplate = new(Tile),
                    upgradeButton = buy,
                    rvUpgradeButton = video,
                    upgradeButtonGrayscale = grey,
                    upgradeButtonShine = shine,
                    upgradeButtonCostText = price,
                    upgradeButtonGemsIconObject = gem,
                    upgradeButtonCoinsIconObject = coin,
                    upgradeNotificationObject = mark,
                    upgradeFXParticleSystem = burst,
                    cantBuyToaster = refusal,
                    upgradeToaster = gain,
                    descriptionToaster = description,
                }
            );
    }

    /// <summary>
    /// A caption as wide as the grid that rises to just under it, between the bottom row and the hint: over a tile it
    /// would hide that tile's neighbours, which the player may be comparing. One line holds a description in every
    /// language.
    /// </summary>
    private static RectNode Description(RectNode grid, out RisingToast toast) =>
        Toast(out toast, DescriptionRise, GridWidth, DescriptionHeight, 36, 48, grid, DescriptionGap);

    /// <summary>
    /// Padding is the sum of both sides: a width of 640 less 48 wraps the text at 592. Within and
    /// gapBeneath go together and stay null for a caption that isn't tied to another node. The node
    /// starts inactive, so nothing shows until the toast is called up.
    /// </summary>
    private static RectNode Toast(
        out RisingToast toast,
        float rise,
        float width,
        float height,
        float textSize,
        float padding = 48,
        RectNode? within = null,
        float? gapBeneath = null
    ) =>
        Stack(width, height, Label(out var text, textSize).Wrapped(width - padding))
            .On(Skins.Card(Tone.Navy))
            .With(new CanvasGroup(), out var group)
            .With(
                new RisingToast
                {
                    Group = group,
                    Text = text,
                    Rise = rise,
                    Within = within,
                    GapBeneath = gapBeneath,
                },
                out toast
            )
            .Inactive();

    /// <summary>
    /// Runs once for each tile the template makes, so no two tiles share a node.
    /// </summary>
    private static PowerUpUIV2Widget Tile()
    {
        // The four frames are the same size and lie beneath the glow, icon and texts, so switching
        // frames never hides the content. A later frame covers an earlier one, with the chosen one
        // on top. This stack is the widget's root, inside the node that takes the taps, so moving
        // or scaling it leaves the hit area as it is.
        var root = Stack(
            TileWidth,
            TileHeight,
            Card(Tone.Blue, TileWidth, TileHeight).As(out var plain),
            Card(Tone.Grey, TileWidth, TileHeight).As(out var locked),
            Card(Tone.Gold, TileWidth, TileHeight).As(out var lit),
            Card(Tone.Green, TileWidth, TileHeight, Rays(280).Centre(y: 4)).As(out var chosen),
            Glow(236, Color.White.WithAlpha(0.5f)).Centre(y: 4),
            Icon(out var icon, 152, Icons.LockedBox).Centre(y: 4),
            Icon(Icons.Lock, 104).BottomRight(24, 32).As(out var padlock),
            Label(out var name, 44).AtMost(TileWidth - 40).Top(20),
            FilledBar(out var fill, Tone.Gold, 256, 56).With(Label(out var level, 36)).Bottom(32).As(out var bar)
        );
        // A plain button: the kit's would grey a locked tile, and with it the light that passes over it.
        Stack(TileWidth, TileHeight, root)
            .Named("Tile")
            .With(new HitArea())
            .With(new Button(), out var button)
            .With(
                new PowerUpUIV2Widget
                {
                    button = button,
                    root = root,
                    iconImage = icon,
                    fillBarObject = bar,
                    fillBarFillImage = fill,
                    lockObject = padlock,
                    nameText = name,
                    levelText = level,
                    baseFrameObject = plain,
                    lockedFrameObject = locked,
                    selectionFrameObject = lit,
                    selectionFinalFrameObject = chosen,
                },
                out var tile
            );
        // The template is typed by the widget, so the component is returned and the outer node
        // comes along with it.
        return tile;
    }
}
