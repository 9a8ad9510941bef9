/*
 * Checks the name on two widgets of the result screen, a podium plate and a ranking row, with the
 * player's own tag showing. Each case boots a game, then takes the widgets in turn: switch on,
 * initialise, rebuild the layout, and only then measure, since sizes and positions are settled by
 * the rebuild. The drawn text is worked out as a screen rectangle, which must lie inside the card
 * and overlap no neighbour.
 */
using DariVor.Content.Opponents;
using DariVor.Engine.UI;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Tests.Content.DrawnName;

namespace DariVor.Tests.Content;

public sealed class PlayerNameOnResultTests
{
    // The player's own name, as long as the settings let one be, reads whole on its plate and its row of the result,
    // beside its tag and clear of the picture, the emblem and the rider.
    [Theory]
    [InlineData("MIGHTYWATERHOG")]
    [InlineData("WWWWWWWWWWWWWW")]
    [InlineData("Ana Mar\u00eda \u00d1")]
    [InlineData("MightyWaterHog")]
    [InlineData("SlipperySlider")]
    [InlineData("Splashmaster99")]
    [InlineData("Jo")]
    public void The_player_s_own_long_name_reads_whole_on_the_result_beside_its_tag(string given)
    {
        using var game = Launch.Booted();
        var results = game.Find<LevelEndScreen>();
        var flag = PlayerProfileGenerator.Instance.DataStorage.DefaultFlag;
        (string Place, LevelEndPlayerRankWidget Widget)[] places =
        [
            ("the second plate", results.topThreePlayerRankWidgets[1]),
            ("the middle row", results.defeatPlayerRanksWidgets[2]),
        ];
        foreach (var (place, widget) in places)
        {
            widget.Node.Parent!.SetActive(true);
            widget.Initialize(2, given, null, flag, isPlayer: true, null);
            Layouts.ForceRebuild(widget.RectNode);
            var name = widget.playerName;
            Assert.True(
                Letters(name.RenderedText) == Letters(given) && name.RenderedFontSize >= SmallestSize,
                $"On {place}, {given} reads \"{name.RenderedText}\" at {name.RenderedFontSize:0}."
            );
            // Set at the left and in the middle of its box.
            var box = name.RectNode.ScreenRect;
            // RenderedSize is in the label's own units and ScreenRect in the screen's, so the
            // ratio of the two widths converts one to the other: a box 200 wide that covers 100 on
            // the screen halves the text.
            var drawn = name.RenderedSize * (box.Width / name.RectNode.Rect.Width);
            var written = new Rect(box.X, box.Y + (box.Height - drawn.Y) / 2, drawn.X, drawn.Y);
            Assert.True(
                Within(written, widget.RectNode.ScreenRect),
                $"On {place}, {given} at {written} leaves its card."
            );
            // The flag and the league emblem are alternatives here, so only the flag is measured
            // while it is active, and otherwise the emblem.
            RectNode?[] others =
            [
                (RectNode)widget.playerHighlights[1],
                widget.playerAvatar.RectNode,
                widget.playerFlag.Node.ActiveSelf ? widget.playerFlag.RectNode : widget.playerLeague.RectNode,
                widget.playerCharacterIcon?.RectNode,
            ];
            // OfType also drops nulls, so a widget without a character icon is checked against the
            // rest.
            foreach (var other in others.OfType<RectNode>())
                Assert.False(
                    written.Overlaps(other.ScreenRect),
                    $"On {place}, {given} at {written} runs into {other.Name} at {other.ScreenRect}."
                );
        }
    }
}
