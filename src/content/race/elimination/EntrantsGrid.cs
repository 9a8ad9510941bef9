using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class EntrantsGrid
{
    // Four cards and their gaps take the whole width between the margins.
    private const float Spacing = 8;

    /// <summary>
    /// How far the rows fade as they pass the window's edges: the room left above and below two at rest. No more than a
    /// soft fade needs, since the tray's foot is to leave the face of the rival just ahead of the player in view.
    /// </summary>
    private const float Fade = 16;

    /// <summary>
    /// Two rows in view, whole and clear of the fades at the start and at the end of the scroll. It takes no input:
    /// the countdown's taps charge the start boost.
    /// </summary>
    public static RectNode Build(out PlayerProfilesGridUI view)
    {
        var cards = Grid(4, EntrantCard.Size, Spacing)
            .Aligned(Alignment.Top)
            .Sized(ContentWidth, 0)
            .Anchor(Alignment.Top)
            .Out(out GridLayout grid);
        // The content's height counts a spacing past each end of the rows, which the grid does not lay out, so the
        // foot is shorter by the two.
        grid.Padding = new(Left: 0, Bottom: Fade - 2 * Spacing, Right: 0, Top: Fade);
        var scroll = new ScrollView { Content = cards, Elastic = false };
        return Stack(
                ContentWidth,
                2 * EntrantCard.Size.Y + Spacing + 2 * Fade + Skins.TrayShadow,
                Surface(Skins.Tray, 0, 0).Fill(),
                // On the tray's face only: a row passing its lower edge must not show over the shadow.
                ScrollWindow("Window", scroll, Fade, cornerRadius: 32).Fill(bottom: Skins.TrayShadow),
                Amount(Icons.Person, out var count, 48).Padded(24, 8).On(Skins.Pill).TopRight(0, -96)
            )
            .With(
                new PlayerProfilesGridUI
                {
                    EntryTemplate = new(() => EntrantCard.Build().Require<BotPreRunProfile>()),
                    totalPlayersCount = count,
                    scrollView = scroll,
                    gridLayoutGroup = grid,
                },
                out view
            );
    }
}
