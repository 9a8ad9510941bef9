/*
 * Builds the bar of currency balances at the top of the screen, with the settings and no-ads
 * buttons hanging just below it. Balance makes one pill for each currency, and Build gives these,
 * the two buttons and the canvas to a CurrencyHUD.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

public static class CurrencyBarLayout
{
    private const float PillWidth = 312;

    /// <summary>How far down from the top of the screen the bar reaches.</summary>
    public const float Height = 160;

    public static RectNode Build()
    {
        // Built before the layout because the same widgets go both into the row and to the
        // CurrencyHUD.
        CurrencyHUDWidget[] widgets =
        [
            Balance(CurrencyType.Coins, Icons.Coin),
            Balance(CurrencyType.Gems, Icons.Gem),
            Balance(CurrencyType.SkipIts, Icons.SkipToken),
        ];
        // The canvas starts disabled, so nothing here is drawn until it is enabled. The buttons
        // are offset by Height, which puts them under the bar, but they are still children of its
        // stack and are hidden along with it. Each has its own canvas group, so one can be faded
        // without the other.
        return Layer(
                "CurrencyBar",
                Stack(
                        Screen.Width,
                        Height,
                        Row(24, widgets.Select(widget => widget.RectNode))
                            .Sized(ContentWidth, 96)
                            .Top(40)
                            .As(out var pills),
                        IconButton(Icons.Gear, Tone.Blue, out var settings)
                            .TopRight(Margin, Height)
                            .Named("Settings")
                            .With(new CanvasGroup()),
                        IconButton(Icons.NoAds, Tone.Gold, out var noAds)
                            .TopRight(Margin + 144, Height)
                            .Named("NoAds")
                            .With(new CanvasGroup())
                    )
                    .Anchor(Alignment.Top)
                    .With(new Canvas { Enabled = false }, out var canvas)
            )
            .With(
                new CurrencyHUD
                {
                    canvas = canvas,
                    layoutTransform = pills,
                    widgets = widgets,
                    settingsButtonObject = settings,
                    noAdsButtonObject = noAds,
                }
            );
    }

    /// <summary>
    /// With a width of 312 the label is 122 wide and runs from 108 to 230. The icon ends at 100 and
    /// the green face starts at 236, so the gaps are 8 and 6. A new icon or button size means
    /// working out the 190 and the shift of 13 again.
    /// </summary>
    private static CurrencyHUDWidget Balance(CurrencyType type, Sprite sprite) =>
        Stack(
                PillWidth,
                96,
                Surface(Skins.Pill, PillWidth - 56, 72).Centre(),
                // Between the icon and the button's face, with room for the outline on either side.
                Label(out var amount, 44).Sized(PillWidth - 190, 64).Centre(x: 13),
                Icon(sprite, 104).Left(-4).As(out var icon),
                Stack(96, 96, Surface(Skins.Button(Tone.Green), 72, 76, Icon(Icons.Plus, 44).Centre(y: 5)))
                    .Right(-8)
                    .Named($"Add{type}")
                    .Tappable(out var add)
            )
            .Named(type.ToString())
            .Add(
                new CurrencyHUDWidget
                {
                    CurrencyType = type,
                    IconTransform = icon,
                    quantityText = amount,
                    AddButton = add,
                }
            );
}
