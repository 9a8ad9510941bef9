using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class EntrantsGrid
{
    // Four cards and their gaps take the whole width between the margins.
    private const float Spacing = 8;

    /// <summary>
    /// The room left above and below two rows at rest, from the edges of the tray's face. No more than a soft fade needs,
    /// since the tray's foot is to leave the face of the rival just ahead of the player in view.
    /// </summary>
    private const float Room = 16;

    /// <summary>
    /// How far the rows fade as they pass the window's edges: what the room leaves inside the tray's rim, which the window
    /// keeps off, so that the foot of a row sliding away never shows over the panel's frame.
    /// </summary>
    private const float Fade = Room - Skins.TrayRim;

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
                2 * EntrantCard.Size.Y + Spacing + 2 * Room + Skins.TrayShadow,
                Surface(Skins.Tray, 0, 0).Fill(),
                // Inside the tray's rim only: a row passing an edge must show neither over the frame nor the shadow.
                ScrollWindow("Window", scroll, Fade, cornerRadius: 32)
                    .Fill(top: Skins.TrayRim, bottom: Skins.TrayShadow + Skins.TrayRim),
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
