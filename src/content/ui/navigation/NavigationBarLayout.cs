/*
 * Builds the bottom bar and, on the way, the pages that it switches between. Build adds each page
 * to the UI root and pairs it with a tab in a NavigationSet, then lays the tabs in a row over
 * painted bands and a highlight. The list of sets and the highlight's selection component go to
 * the NavigationBar on the root. Each tab carries a RaisedTab on a child that starts inactive, so
 * switching that child on and off is what changes the tab's shape.
 */
using DariVor.Content.Cards;
using DariVor.Content.Opponents;
using DariVor.Content.Progression;
using DariVor.Content.Race;
using DariVor.Content.Shop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

public static class NavigationBarLayout
{
    private const float BarHeight = 176;
    private const float IconSize = 112;
    private const float HighlightWidth = 284;

    /// <summary>
    /// Has a side effect beyond the returned bar: every page is built and added to ui here, in list
    /// order, so a second call would add a second set of pages.
    /// </summary>
    public static RectNode Build(UIRoot ui)
    {
        // The menu camera slides by these places: it needs the cards second and home third.
        List<NavigationSet> sets =
        [
            Set("Shop", Icons.Shop, ui.Add(ShopPage.Build())),
            Set("Cards", Icons.Cards, ui.Add(CardsPage.Build()), ui.Add(SkinShopPage.Build())),
            Set("Home", Icons.Home, ui.Add(MainMenuPage.Build())),
            Set("PowerUps", Icons.PowerUps, ui.Add(PowerUpsPage.Build()), ui.Add(PowerUpsV2Page.Build())),
            Set("Missions", Icons.Missions, ui.Add(MissionsPage.Build())),
            Set("Cups", Icons.Cups, ui.Add(CupsPage.Build())),
        ];
        // The bands overlap: each runs from its own top to the bottom, so a later one leaves just
        // 8 units of the one before it in sight. The last band also carries the hit area.
        return Layer(
                "NavigationBar",
                Stack(
                        Screen.Width,
                        BarHeight,
                        Band(Palette.Ink, top: -8),
                        Band(Tone.Navy.Top, top: 0),
                        Band(Tone.Navy.Middle, top: 8).With(new HitArea()),
                        Highlight(out var selection),
                        Row(0, sets.Select(set => set.tab.RectNode)).Fill(left: 16, right: 16)
                    )
                    .Bottom()
                    .With(new NavigationBarHeightAdjuster())
            )
            .With(
                new CanvasGroup(),
                new ToggleGroup(),
                new NavigationBar { navigationSets = sets, selection = selection }
            );
    }

    private static RectNode Band(Color colour, float top) =>
        Layer(nameof(Band), Layer("Paint").On(Sprite.White).Tinted(colour)).Fill(top: top);

    /// <summary>
    /// Stands taller than the bar: its height is 176 + 40 = 216 and it starts 8 below the edge, so
    /// its top is at 208, 32 above the bar's own 176.
    /// </summary>
    private static RectNode Highlight(out NavigationBarSelection selection) =>
        Surface(
                Skins.Tab(Tone.Blue),
                HighlightWidth,
                BarHeight + 40,
                Icon(Icons.Back, 36).Left(20, y: 16).As(out var left),
                Icon(Icons.Next, 36).Right(20, y: 16).As(out var right)
            )
            .Bottom(-8)
            .With(new NavigationBarSelection { LeftArrow = left, RightArrow = right }, out selection);

    /// <summary>
    /// A null replacement means that the tab has a single page. Cards and PowerUps pass a second
    /// one, which is already built and added by the time it gets here.
    /// </summary>
    private static NavigationSet Set(string name, Sprite icon, UIScreen screen, UIScreen? replacement = null) =>
        new()
        {
            Name = name,
            tab = Tab(name, icon),
            screen = screen,
            screenOverride = replacement,
        };

    /// <summary>
    /// Makes two faces of equal size, one unlocked and one locked, and gives both to the
    /// NavigationTab. The width of 0 with Grow leaves the tab's width to its share of the row.
    /// </summary>
    private static NavigationTab Tab(string name, Sprite sprite)
    {
        // The locked face needs its own copy of the icon, because greyscale and alpha are set on
        // the image itself and would dim the unlocked face too.
        var greyed = Icon(out var silhouette, IconSize, sprite);
        (silhouette.Greyscale, silhouette.Alpha) = (true, 0.45f);
        var tab = Stack(
                0,
                BarHeight,
                Stack(IconSize, IconSize, Icon(sprite, IconSize).As(out var icon), Badge().As(out var dot))
                    .As(out var unlocked),
                Stack(IconSize, IconSize, greyed, Icon(Icons.Lock, 72).Centre(24, -24).As(out var padlock))
                    .As(out var locked),
                Label(out var title, 40).Sized(HighlightWidth - 40, 56).Bottom(16)
            )
            .Named($"{name}Tab")
            .Grow();
        // The stack must be finished and held in a variable first, since RaisedTab needs the
        // LayoutElement of this very node.
        return tab.With(
                new HitArea(),
                new Toggle(),
                new UIButtonView { Settings = new(), Lock = padlock },
                Layer("Active")
                    .With(new RaisedTab { Slot = tab.Require<LayoutElement>(), Icon = unlocked })
                    .Inactive()
                    .As(out var active)
            )
            .Add(
                new NavigationTab
                {
                    image = icon,
                    notification = dot,
                    title = title,
                    unlockedState = unlocked,
                    lockedState = locked,
                    activeState = active,
                }
            );
    }

    /// <summary>While it is shown, its tab takes more of the bar and lifts its icon above the title.</summary>
    private sealed class RaisedTab : Component
    {
        public required LayoutElement Slot { get; init; }
        public required RectNode Icon { get; init; }

        protected override void OnEnabled() => Pose(share: 1.85f, lift: 64);

        protected override void OnDisabled() => Pose(share: 1, lift: 0);

        /// <summary>
        /// With six tabs and one raised, the shares add up to 5 + 1.85 = 6.85, so the raised tab
        /// gets about 27% of the shared width and the others about 15% each. The share changes at
        /// once, while the icon takes a quarter of a second.
        /// </summary>
        private void Pose(float share, float lift)
        {
            Slot.Flexible = share;
            // Stops a move still under way, so that quick switching does not leave two tweens
            // pulling the icon to different heights.
            Icon.KillTweens();
            Icon.TweenAnchoredPosition(new(0, lift), 0.25f).SetEase(Ease.OutBack);
        }
    }
}
