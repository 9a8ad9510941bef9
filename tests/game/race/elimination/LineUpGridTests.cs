using DariVor.Content.Kit;
using DariVor.Content.Race;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

public sealed class LineUpGridTests
{
    /// <summary>The room kept between a name's outline and its card's edge, for the card's own rim.</summary>
    private const float NameRim = 8;

    [Fact]
    public void The_grid_of_entrants_marks_the_player_in_the_place_they_start_from()
    {
        using var game = Playtest.Launch();
        for (var round = 0; round < 3; round++)
        {
            game.PressPlay();
            var grid = game.WaitForScreen<PreRunScreen>().playerProfilesGridUI;
            game.Frames();
            var entries = grid.gridLayoutGroup.Node.Children.Select(entry => entry.Require<BotPreRunProfile>());
            var own = entries.Single(entry => entry._youTag.ActiveSelf).Node;
            // The mark stays inside its card, where the grid's window cannot cut it off in any column.
            var (card, mark) = (((RectNode)own).ScreenRect, Extent(own));
            Assert.True(
                mark.X >= card.X - 0.5f
                    && mark.Y >= card.Y - 0.5f
                    && mark.XMax <= card.XMax + 0.5f
                    && mark.YMax <= card.YMax + 0.5f,
                $"The player's mark reaches {mark}, out of its card at {card}."
            );
            // Nor does its tag cover the player's picture.
            var tag = own.Require<BotPreRunProfile>()
                ._youTag.Children.OfType<RectNode>()
                .Single(node => node.Name == "Tag");
            var picture = own.Require<ProfileView>().profileImage!.RectNode.ScreenRect;
            Assert.False(
                tag.ScreenRect.Overlaps(picture),
                $"The tag at {tag.ScreenRect} covers the picture at {picture}."
            );
            // Every name reads at the least size of any text, cut short if it must be, and its outline keeps off the rim.
            foreach (var entry in entries.Where(entry => !entry._vacant.ActiveSelf))
            {
                var name = entry.Node.Require<ProfileView>().nameText!;
                var room = ((RectNode)entry.Node).ScreenRect;
                var scale = room.Width / EntrantCard.Size.X;
                var ink = (name.RenderedSize.X / 2 + name.Style.Outline * name.RenderedFontSize) * scale;
                var middle = name.RectNode.ScreenRect.Center.X;
                var words = (Left: middle - ink, Right: middle + ink);
                Assert.True(
                    name.RenderedFontSize >= Widgets.SmallestSize,
                    $"\"{name.RenderedText}\" shrinks to {name.RenderedFontSize}."
                );
                Assert.True(
                    words.Left >= room.X + NameRim * scale && words.Right <= room.XMax - NameRim * scale,
                    $"\"{name.RenderedText}\" at {words} reaches the rim of its card at {room}."
                );
            }
            game.WaitForRaceStart();

            var ahead = Race.RacingCharacters.Count(racer => DistanceOf(racer) > DistanceOf(Player));
            Assert.Equal(ahead, entries.ToList().FindIndex(entry => entry._youTag.ActiveSelf));
            Rounds.TransitionToMainMenu(inTransition: true);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(15)]
    public void In_a_later_round_each_number_shows_uncovered_and_the_grid_counts_its_seats_to_the_last(int won)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        FinishIn(won);
        GameManager.Instance.enteredPool();
        Rounds.LeaveToNextRace();
        // Not through WaitForScreen, which waits for the cover to lift.
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);
        var screen = (PreRunScreen)UIManager.Instance.CurrentScreen!;
        var (grid, number) = (screen.playerProfilesGridUI, screen.countDownText);
        var cover = LoadingView.Instance.Node;
        var (shown, entries) = ("", grid.gridLayoutGroup.Node.Children);
        for (var frames = 0; UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600; frames++, game.Frames())
        {
            // The count calls each seat ahead of the racer who comes to take it.
            var filled = entries.Count(entry => !entry.Require<BotPreRunProfile>()._vacant.ActiveSelf);
            Assert.Equal($"{Math.Min(filled + 1, entries.Count)}", grid.totalPlayersCount.Text);
            if (number.Text == shown || number.Text == "")
                continue;
            shown = number.Text;
            Assert.False(cover.ActiveInHierarchy, $"\"{shown}\" shows while the round's cover is still on the screen.");
            if (shown != "G0!")
                continue;
            // By the last number the grid rests on its last seats, every one of them taken and counted.
            var window = grid.scrollView.Viewport.ScreenRect;
            var last = entries[^1].Require<BotPreRunProfile>();
            Assert.True(
                GroupAlpha(last.Node, grid.Node) > 0.998f
                    && last.RectNode.RestingScreenRect.Y >= window.Y - 0.5f
                    && last.RectNode.RestingScreenRect.YMax <= window.YMax + 0.5f,
                $"At \"G0!\" the last seat lies at {last.RectNode.RestingScreenRect}, out of the grid's window at {window}."
            );
            Assert.Equal((16, "16"), (entries.Count, grid.totalPlayersCount.Text));
        }
        Assert.Equal("G0!", shown);
    }
}
