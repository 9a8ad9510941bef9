/*
 * Brings the player in behind four others with two qualifying places, then polls the result screen
 * until the restart button is up and the score info is gone. Each poll records what shows at that
 * moment, and the assertions read those records afterwards.
 */
using DariVor.Playtesting;

namespace DariVor.Tests;

/// <summary>What tells a player who finished outside the qualifying places that the cup is over for them.</summary>
public sealed class EliminatedResultTests
{
    /// <summary>
    /// Puts the player 5th, the place the expected texts spell out; below 2 the player would
    /// qualify.
    /// </summary>
    private const int Ahead = 4;

    [Fact]
    public void An_eliminated_player_is_shown_its_place_and_the_banner_then_its_place_line_and_only_a_restart()
    {
        using var game = Launch.Booted(
            """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [2, 1, 1] } }"""
        );
        game.WithoutBoxes();
        game.StartRace();
        game.RideToThePoolBehind(Ahead);
        var result = game.WaitForScreen<EliminationRaceScreen>();
        var (rank, banner, word) = (result.rankText, result.eliminatedBanner, result.eliminatedTextObject);
        var (sawPlace, sawBanner) = (false, false);
        List<string> lines = [];
        game.WaitUntil(
            () =>
            {
                game.DismissInterruptions();
                sawPlace |= rank.Node.ActiveInHierarchy && rank.Text == "5<size=50%>th";
                // Needs the place seen in this poll or an earlier one, so a banner that came and
                // went before it does not count.
                sawBanner |= banner.ActiveInHierarchy && word.Text == "ELIMINATED!" && sawPlace;
                var line = result.Tally.scoreInfoLabelText;
                // Polls repeat the same text, so only a change is added.
                if (line.Node.ActiveInHierarchy && line.Text != "" && lines.LastOrDefault() != line.Text)
                    lines.Add(line.Text);
                return result.RestartButton.Node.ActiveInHierarchy && !result.Tally.scoreInfoRectTransform.ActiveSelf;
            },
            seconds: 60
        );

        Assert.True(sawPlace, "The place never showed as a number with its half-size ending.");
        Assert.True(sawBanner, "The eliminated banner never showed after the place.");
        Assert.Equal("5th PLACE:", lines.FirstOrDefault());
        Assert.False(result.NextRaceButton.Node.ActiveInHierarchy || result.ClaimCardPackButton.Node.ActiveInHierarchy);
    }
}
