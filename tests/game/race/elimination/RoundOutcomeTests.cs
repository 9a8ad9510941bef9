using DariVor.Playtesting;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

/// <summary>What a round's result tells the player of where they finished, and whether the cup goes on for them.</summary>
public sealed class RoundOutcomeTests
{
    // Two of each round's racers go on.
    private const string TwoGoOn = """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [2, 1, 1] } }""";

    [Theory]
    [InlineData(4, "5<size=50%>th", "ELIMINATED!", "5th PLACE:")]
    [InlineData(1, null, "QUALIFIED!", "2nd PLACE:")]
    public void A_result_shows_the_place_and_the_banner_then_the_place_line_and_its_one_way_on(
        int ahead,
        string? rankNumber,
        string bannerWord,
        string placeLine
    )
    {
        using var game = Launch.Booted(TwoGoOn);
        game.WithoutBoxes();
        game.StartRace();
        game.RideToThePoolBehind(ahead);
        var result = game.WaitForScreen<EliminationRaceScreen>();
        var isOut = rankNumber is not null;
        var (banner, word) = isOut
            ? (result.eliminatedBanner, result.eliminatedTextObject)
            : (result.qualifiedBanner, result.qualifiedTextObject);
        Button[] exits = [result.NextRaceButton, result.ClaimCardPackButton, result.RestartButton];
        var (sawPlace, sawBanner) = (false, false);
        List<string> lines = [];
        game.WaitUntil(
            () =>
            {
                game.DismissInterruptions();
                // A number with a half-size ending from the fourth place on, a medal above it.
                sawPlace |= isOut
                    ? result.rankText.Node.ActiveInHierarchy && result.rankText.Text == rankNumber
                    : result.rankImage.Node.ActiveInHierarchy && result.rankImage.Sprite == result.GetBadge(ahead);
                sawBanner |= sawPlace && banner.ActiveInHierarchy && word.Text == bannerWord;
                var line = result.Tally.scoreInfoLabelText;
                if (line.Node.ActiveInHierarchy && line.Text != "" && lines.LastOrDefault() != line.Text)
                    lines.Add(line.Text);
                return exits.Any(exit => exit.Node.ActiveInHierarchy)
                    && !result.Tally.scoreInfoRectTransform.ActiveSelf;
            },
            seconds: 60
        );

        Assert.True(sawPlace, "The place never showed.");
        Assert.True(sawBanner, $"The banner '{bannerWord}' never showed after the place.");
        Assert.Equal(placeLine, lines.FirstOrDefault());
        // Out, the only way on is to start the cup again.
        Assert.Equal(
            [isOut ? result.RestartButton : result.NextRaceButton],
            exits.Where(exit => exit.Node.ActiveInHierarchy)
        );
    }

    // The interstitial of a result waits for the dive to play out from the finish: a qualified player meets it before
    // the place, which it would otherwise interrupt; an eliminated one only after the banner has told them.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 4)]
    public void A_result_s_interstitial_comes_a_set_wait_after_the_finish_and_before_or_after_the_verdict(
        int ahead,
        float seconds
    )
    {
        using var game = Launch.Booted(TwoGoOn);
        game.Tick(Palvex.Settings.InterstitialIntervalSeconds, draw: null);
        game.StartRace();
        FinishIn(ahead);
        var finished = Time.Now;
        var result = game.WaitForScreen<EliminationRaceScreen>();
        game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying, seconds: 10);

        Assert.Equal(seconds, Time.Now - finished, 0.1f);
        var isOut = ahead >= 2;
        Assert.Equal((isOut, isOut), (result.rankGroup.ActiveInHierarchy, result.eliminatedBanner.ActiveInHierarchy));
    }
}
