/*
 * Plays power-up cases in a started race and checks the state they leave behind. xUnit builds the
 * class anew for each test case, so every case has its own game: the field boots it, the
 * constructor starts the race and Dispose closes it. A test either touches a box through the racer
 * or starts an effect directly on the manager, then moves game time on before it asserts.
 */
using DariVor.Content.Opponents;

namespace DariVor.Tests;

public sealed class PowerUpRaceTests : IDisposable
{
    private readonly Playtest game = Launch.Booted("""{"PowerUpsRemoteConfiguration": {"IsV2": true}}""");

    public PowerUpRaceTests() => game.StartRace();

    /// <summary>
    /// A property rather than a static field: the class's statics outlive a single case, while each
    /// case boots its own game, so the instance has to be looked up at every use.
    /// </summary>
    private static PowerUpsManager Manager => PowerUpsManager.Instance;
    private static CharController Racer => Autopilot.Racer;
    private static PlayerController Player => PlayerController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_nothing_to_draw_a_box_gives_nothing_and_blocks_nothing()
    {
        PowerUpSteps.Own();

        Racer.PowerupTriggered();
        game.Frames(2);

        Assert.False(Manager.isPowerupCollected || PowerUpView.Instance.IsVisible);
        // A box that gave nothing must leave the way open for the next one.
        Assert.True(Manager.canSpawnPowerup);
        Assert.Equal(0, Racer.PowerupTracker.GetTotalCount());
    }

    [Fact]
    public void A_box_that_is_touched_during_a_power_up_gives_nothing()
    {
        Racer.PowerupTriggered();
        game.Seconds(1);
        // One second in, the first power-up is still under way, so the tracker's total has to stay
        // at 1.
        Racer.PowerupTriggered();

        Assert.Equal(1, Racer.PowerupTracker.GetTotalCount());
    }

    [Fact]
    public void The_bar_of_a_stopped_power_up_does_not_end_the_next()
    {
        Manager.ActivateRoulette(PowerUpType.Freeze, 1, true);
        game.Seconds(3.5f);
        PowerUpView.Instance.StopPowerUp();

        Racer.PowerupTriggered();
        game.Seconds(2);

        // If the stopped Freeze still ended on its own clock, it would clear the flag or hide the
        // view within these two seconds.
        Assert.True(Manager.isPowerupCollected && PowerUpView.Instance.IsVisible);
    }

    // The dial and the place share a spot, so the dial shrinking away must not be drawn over the place come back. Both
    // ways the power-up ends are met: its bar running out, and a stop while the dial still rolls.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_place_and_the_dial_are_never_drawn_over_each_other(bool cutShort)
    {
        var view = PowerUpView.Instance;
        var (dial, place) = ((RectNode)view._powerUpIcon.Node, (RectNode)view._rankGroup);
        // A dial shrunk to zero width or height is not drawn, even while its node is active.
        bool Drawn(RectNode part) => part.ActiveInHierarchy && part.ScreenRect is { Width: > 0, Height: > 0 };
        var overlaps = 0;
        // Both the condition and the measurement: each time WaitUntil evaluates it, it counts an
        // overlap, and it ends the wait once the view is hidden and the place is back.
        bool Handed()
        {
            if (Drawn(dial) && Drawn(place) && dial.ScreenRect.Overlaps(place.ScreenRect))
                overlaps++;
            return !view.IsVisible && place.ActiveSelf;
        }

        Manager.ActivateRoulette(PowerUpType.Freeze, 1, true);
        if (cutShort)
        {
            game.Seconds(1);
            view.StopPowerUp();
        }
        game.WaitUntil(Handed, seconds: view.GetDuration() + 2);

        Assert.Equal(0, overlaps);
    }

    // The bar empties as the last ride starts to leave, and a box may be taken before it has gone.
    [Theory]
    [InlineData(PowerUpType.Wave)]
    [InlineData(PowerUpType.Shark)]
    public void A_ride_taken_again_as_the_last_one_leaves_comes_all_the_same(PowerUpType kind)
    {
        // A wave counts as ridden only while control is taken away, so riding turns false as soon
        // as control returns, even if isOnWave is still set; the last asserts check both apart.
        Func<bool> riding =
            kind == PowerUpType.Wave ? () => Player.isOnWave && !Player.ControlEnabled : () => Player.SharkModeEnabled;
        PowerUpSteps.Own(kind);
        Racer.PowerupTriggered();
        game.WaitUntil(riding, seconds: 8);
        game.WaitUntil(() => !Manager.isPowerupCollected, seconds: 10);

        // The flag has cleared, but the first ride may still be leaving. That one has to end
        // within a second, and the new one has to begin within four.
        Racer.PowerupTriggered();
        game.WaitUntil(() => !riding(), seconds: 1);
        game.WaitUntil(riding, seconds: 4);
        game.WaitUntil(() => !Manager.isPowerupCollected && !riding(), seconds: 12);
        // Leaves time for a late ending of either ride to disturb the player before the final
        // checks.
        game.Seconds(1);
        Assert.False(Player.isOnWave || Player.SharkModeEnabled);
        Assert.True(Player.ControlEnabled);
    }

    [Fact]
    public void A_shock_taken_again_before_the_last_one_ends_sends_out_one_pair_of_sparks_at_a_time()
    {
        var sparks = () => Scenes.FindAll<ElectricSpark>().Count();
        Manager.StartShockPowerUp(Racer);
        game.Seconds(PowerUpView.Instance._durationRoulette + 1);
        // The first shock is about a second old here. Two sparks afterwards are one pair; four
        // would mean that both shocks are sending them out.
        Manager.StartShockPowerUp(Racer);
        game.Seconds(PowerUpView.Instance._durationRoulette + 1);
        Assert.Equal(2, sparks());

        // Off the water, and back on.
        Racer.SetCurrentRotation(80);
        game.Seconds(0.3f);
        Racer.SetCurrentRotation(0);
        game.Seconds(0.3f);
        Assert.Equal(2, sparks());

        game.Seconds(Manager.GetElectricAmount());
        Assert.Equal(0, sparks());
        Assert.False(Racer.charRigidController.electricParticle.IsPlaying);
    }

    [Fact]
    public void The_whirlpool_holds_the_rivals_and_lets_them_go()
    {
        var rival = BotManager.Instance.Bots[0].characterController;
        WhirlpoolModel.Template.Instantiate().StartWhirlpool();
        game.Seconds(3.2f);
        var held = rival.TrackDistance;

        game.Seconds(4.5f);
        // The distance must be exactly the same from 3.2 s to 7.7 s after the start, and greater
        // by 8.7 s.
        Assert.Equal(held, rival.TrackDistance);
        game.Seconds(1);
        Assert.True(rival.TrackDistance > held);
    }

    // A box may be taken as the last effect of its kind leaves, or after the endless mode's jump has emptied the bar.
    [Fact]
    public void A_ghost_taken_again_while_ghosted_gives_every_renderer_its_own_look_back()
    {
        // ToList takes the looks now. Left lazy, the query would run at the final assert and
        // compare each renderer with itself.
        var looks = Player.Node.GetAllInChildren<MeshRenderer>().Select(r => (r, r.Material, r.SortOrder)).ToList();
        Manager.StartGhostPowerUp();
        game.Seconds(PowerUpView.Instance._durationRoulette + 0.5f);
        Assert.True(Player.isGhost);

        Manager.StartGhostPowerUp();
        game.Seconds(PowerUpView.Instance._durationRoulette + Manager.GetGhostDuration() + 0.5f);

        Assert.False(Player.isGhost);
        Assert.All(looks, look => Assert.Equal((look.Material, look.SortOrder), (look.r.Material, look.r.SortOrder)));
    }

    [Fact]
    public void A_giant_grown_again_while_giant_ends_on_its_new_clock_at_its_own_size()
    {
        var body = Racer.charRigidContainer;
        var size = body.LocalScale;
        Manager.EnableShield();
        Manager.ShieldSpawn(Racer);
        game.Seconds(Manager.GetGiantTime() - 0.5f);
        Assert.NotEqual(size, body.LocalScale);

        Manager.EnableShield();
        Manager.ShieldSpawn(Racer);
        // With a giant time of T, this is 2T - 1 seconds after the first spawn: past the first
        // clock, half a second short of the second.
        game.Seconds(Manager.GetGiantTime() - 0.5f);
        Assert.NotEqual(size, body.LocalScale);
        game.Seconds(3);

        // Equality with the size taken before the first growth fails if the second growth took the
        // giant size for the normal one.
        Assert.Equal(size, body.LocalScale);
    }
}
