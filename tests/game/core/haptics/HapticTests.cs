/*
 * Checks when HapticManager passes a vibration on: cooldowns, the player's switch and the
 * repeating suspense pattern. Each test launches a scene with just that manager and replaces the
 * motor with a list, so the assertions read what would have been felt.
 */
using DariVor.Content.Core;
using DariVor.Playtesting;

namespace DariVor.Game.Tests;

public sealed class HapticTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(
        new PlaytestSetup { Scene = scene => scene.AddManager(HapticRules.Manager()) }
    );
    private readonly List<HapticTypes> felt = [];
    private readonly HapticManager haptics;

    public HapticTests()
    {
        haptics = game.WaitFor<HapticManager>();
        Vibrations.Motor = felt.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_moment_cools_down_on_its_own_and_in_game_time()
    {
        haptics.ApplyHaptic(HapticEvent.GameOver);
        // Felt right after GameOver, which shows that each event has its own cooldown.
        haptics.ApplyHaptic(HapticEvent.ButtonUI);
        Time.Scale = 0;
        // Two seconds pass with game time stopped, so the cooldown has not moved and the next
        // GameOver is dropped.
        game.Seconds(2);
        haptics.ApplyHaptic(HapticEvent.GameOver);
        Assert.Equal([HapticTypes.Failure, HapticTypes.Selection], felt);

        Time.Scale = 1;
        game.Seconds(1.1f);
        haptics.ApplyHaptic(HapticEvent.GameOver);
        Assert.Equal(3, felt.Count);
    }

    [Fact]
    public void A_request_while_switched_off_starts_no_cooldown()
    {
        DataManager.SetHaptic(false);
        haptics.ApplyHaptic(HapticEvent.GameOver);
        Assert.Empty(felt);

        DataManager.SetHaptic(true);
        haptics.ApplyHaptic(HapticEvent.GameOver);
        Assert.Single(felt);
    }

    [Fact]
    public void Suspense_repeats_until_stopped_and_a_second_request_replaces_the_first()
    {
        haptics.ApplyHaptic(HapticEvent.CardPackSuspense);
        game.Seconds(0.25f);
        haptics.ApplyHaptic(HapticEvent.CardPackSuspense);
        game.Seconds(0.25f);
        haptics.StopContinuousHaptic();
        game.Seconds(1);

        // Two spells of 0.25 seconds give six pulses. A first run continuing beside the second, or
        // one outliving the stop, would add more.
        Assert.Equal(6, felt.Count);
    }
}
