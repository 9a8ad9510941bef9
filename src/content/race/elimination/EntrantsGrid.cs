using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class EntrantsGrid
{
    private const float Spacing = 16;

    /// <summary>Two rows in view. It takes no input: the countdown's taps charge the start boost.</summary>
    public static RectNode Build(out PlayerProfilesGridUI view)
    {
        var cards = Grid(4, EntrantCard.Size, Spacing)
            .Padded(0, Spacing)
            .Aligned(Alignment.Top)
            .Sized(ContentWidth, 0)
            .Anchor(Alignment.Top)
            .Out(out GridLayout grid);
        return Stack(
                ContentWidth,
                2 * EntrantCard.Size.Y + 3 * Spacing,
                Surface(Skins.Tray, 0, 0).Fill(),
                Layer("Window", cards)
                    .Clipped(cornerRadius: 32, edgeFade: Spacing)
                    .With(new ScrollView { Content = cards, Elastic = false }, out var scroll),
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
