/*
 * Holds a finger on the screen during the countdown and checks when that gives a boosted start and
 * how the charge looks. The times in the cases count back from the start of the race, so a larger
 * pressedAt means an earlier press and a longer charge.
 */
using DariVor.Playtesting;

namespace DariVor.Tests.Opponents;

public sealed class StartBoostTests
{
    private const float Countdown = 3;

    /// <summary>
    /// Held to the start, 1.5 seconds is right, 0.8 too short and 2.4 too long. The last case lets
    /// go before the start.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0f, true)]
    [InlineData(0.8f, 0f, false)]
    [InlineData(2.4f, 0f, false)]
    [InlineData(1.8f, 0.3f, false)]
    public void Only_a_charge_of_the_right_length_that_is_still_held_boosts_the_start(
        float pressedAt,
        float releasedAt,
        bool boosts
    )
    {
        using var game = Playtest.Launch(
            new PlaytestSetup { Config = """{ "StartBoostRemoteConfiguration": { "UseBurnOutBrake": true } }""" }
        );
        game.WaitForScreen<MainMenuScreen>();
        var counting = false;
        // Subscribed before play is pressed, so that the event cannot be missed.
        EventBus.OnCountDownStart += () => counting = true;
        game.PressPlay();
        game.WaitUntil(() => counting);
        var racer = PlayerController.Instance.characterController;
        var seat = racer.charVisualController.characterVisualContainer.Node.LocalPosition;

        // For a press at 1.5 this waits 1.5 seconds, then holds for 1.2, leaving 0.3 of the
        // countdown.
        game.Seconds(Countdown - pressedAt);
        game.Press(new Vector2(540, 900));
        game.Seconds(pressedAt - 0.3f);
        if (releasedAt > 0)
            game.Release();
        game.WaitForRaceStart();
        game.Seconds(0.5f);

        Assert.Equal(boosts, racer.IsBoosting);
        Assert.Equal(
            boosts,
            game.AnalyticsEvents("start_boost_touch")
                .Single()
                .GetProperty("context")
                .GetProperty("is_successful")
                .GetBoolean()
        );
        // The charge must leave the racer's visual where it sat before the countdown.
        Assert.Equal(seat, racer.charVisualController.characterVisualContainer.Node.LocalPosition);
    }

    [Fact]
    public void The_jets_of_a_valid_charge_are_large_enough_to_see_and_smaller_than_the_racer()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();

        game.Press(new Vector2(540, 900));
        game.Seconds(1.2f);

        var jets = PlayerController
            .Instance.Node.GetAllInChildren<ParticleSystem>()
            .Where(system => system.Node.Name == "Jet")
            .ToList();
        Assert.Equal(2, jets.Count);
        Assert.All(jets, jet => Assert.InRange(jet.StartSize.Max * jet.Node.WorldScale.X, 0.25f, 1f));
    }
}
