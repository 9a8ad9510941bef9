namespace DariVor.Tests;

/// <summary>A popup that comes up unasked is closed only where a playtest expects it, and has to close.</summary>
public class InterruptionTests
{
    [Fact]
    public void An_interruption_fails_by_name_unless_expected_and_then_has_to_close()
    {
        using var game = Launch.Booted();
        game.WaitForClearMenu();

        Palvex.ShowInterstitial(null, ignoreConditions: true);
        Assert.Contains(
            "AdvertCard came up unasked (MainMenuScreen under no popup); the playtest expects none",
            Assert.Throws<PlaytestException>(game.WaitForClearMenu).Message
        );
        Assert.True(AdvertPlayer.Instance.IsPlaying);

        game.ExpectPopups(typeof(AdvertCard));
        game.WaitForClearMenu();
        Assert.False(AdvertPlayer.Instance.IsPlaying);

        // A close button that does not close: the advert comes straight back.
        AdvertPlayer.Instance.Ended += () => Palvex.ShowInterstitial(null, ignoreConditions: true);
        Palvex.ShowInterstitial(null, ignoreConditions: true);
        Assert.Contains(
            "AdvertCard is still open 5 s after it was closed",
            Assert.Throws<PlaytestException>(game.WaitForClearMenu).Message
        );
    }
}
