/*
 * Checks how a racer's speed, roll and standing with its rivals respond to boosts, obstacles,
 * bumps and freezing. Racers from RacerTest ride a bare track, the tests call the reactions on
 * them directly, and the results are read either at once or after enough game time for a curve to
 * run out. The base speed of 20 for a racer without a driver is the yardstick for several of the
 * speed checks.
 */
namespace DariVor.Tests;

public sealed class ReactionTests : RacerTest
{
    [Fact]
    public void The_player_is_fastest_in_the_water_and_nothing_slows_a_racer_to_a_stop()
    {
        var player = Player(5);
        // Speed falls evenly with the roll to either side: 25 - 7 * 45 / 90 = 21.5 at -45, and 18
        // at 90.
        foreach (var (roll, speed) in ((float, float)[])[(0, 25), (-45, 21.5f), (90, 18)])
        {
            player.SetCurrentRotation(roll);
            Assert.Equal(speed, player.GetCurrentTotalSpeed(), 0.001f);
        }
        // However low the race speed is set, the total stops at a floor of 5.
        player.SetRaceSpeed(-100);
        Assert.Equal(5, player.GetCurrentTotalSpeed());

        // A roll beyond half a turn is folded back by a full one: 270 - 360 = -90.
        foreach (var (roll, folded) in ((float, float)[])[(270, -90), (-270, 90)])
        {
            player.SetCurrentRotation(roll);
            Assert.Equal(folded, player.GetCurrentRotation());
        }
    }

    [Fact]
    public void An_obstacle_costs_a_boosting_racer_little_and_every_curve_ends_at_the_base_speed()
    {
        var (plain, boosting, surfing) = (Rider(5), Rider(50), Rider(100));
        boosting.Boost(null, CharController.LevelBoostDuration, useVFX: true);
        Assert.Equal(35, boosting.GetCurrentTotalSpeed());
        plain.ObstacleTriggered(new Node());
        boosting.ObstacleTriggered(new Node());
        Assert.Equal(5, plain.GetCurrentTotalSpeed());
        Assert.Equal(18.8f, boosting.GetCurrentTotalSpeed(), 0.001f);

        // The wave lasts one second and the boost under it has no end, so the end of the wave must
        // take that boost with it for the racer to be back at 20.
        surfing.Boost(null, float.MaxValue, useVFX: true);
        surfing.WavePowerUpBoost(Curve.Constant(1), duration: 1, peak: 10);
        Game.Seconds(2.1f);
        Assert.All(
            [plain, boosting, surfing],
            rider =>
                Assert.Equal(
                    (20f, false, false),
                    (rider.GetCurrentTotalSpeed(), rider.IsBoosting, rider.boosterTrails.ActiveSelf)
                )
        );
    }

    [Fact]
    public void A_new_race_ends_the_boost_and_the_speed_lock_of_a_booster_tube()
    {
        var tube = LevelManager.Instance.Tubes.First!.Value;
        var rider = Rider(5);
        // The flag is up only for the entry made by hand, so this tube cannot start another boost
        // later on.
        tube.isBooster = true;
        rider.CharacterEnteredTube(tube.Node);
        tube.isBooster = false;

        rider.StartAt(200);
        Game.Frames(2);
        Assert.Equal(20, rider.GetCurrentTotalSpeed());
        rider.Brake(realBrake: false, 1, 1);
        // Braking brings 20 down to 14, which a speed lock left over from the booster tube would
        // have prevented.
        Assert.Equal(14, rider.GetCurrentTotalSpeed());
    }

    [Fact]
    public void A_shove_over_the_rim_is_a_knock_out_for_the_bumper_until_it_is_forgotten()
    {
        var (bumper, shoved, nudged) = (Rider(5), Rider(25), Rider(45));
        shoved.jumpedCallback = nudged.jumpedCallback = (_, _, _, _) => { };
        shoved.BumpToRight(10, bumper);
        nudged.BumpToLeft(3, bumper);
        // Long enough for the stronger bump to carry its racer over the rim, and for the nudged
        // one to return to Normal and forget who bumped it.
        Game.Seconds(1.2f);
        Assert.False(shoved.IsOnTube);
        Assert.InRange(nudged.currRot, -35, -20);
        Assert.Equal(CharIteractionStatus.Normal, nudged.characterIteractionStatus);

        nudged.BumpToLeftByPendulum(20);
        Game.Seconds(0.5f);
        Assert.False(nudged.IsOnTube);
        // Only the first fall counts for the bumper. The pendulum's comes after the nudge was
        // forgotten and is credited to nobody here.
        Assert.Equal(1, bumper.KilledAmount);
    }

    [Fact]
    public void A_frozen_racer_cannot_be_steered_until_it_thaws()
    {
        var rider = Rider(5);
        rider.FreezeCharacter();
        rider.ControlCharacter(30, 30, 0);
        Game.Seconds(0.5f);
        // Neither the roll nor the distance has changed: freezing stops the ride as well as the
        // steering.
        Assert.Equal((0f, 5f), (rider.currRot, rider.TrackDistance));

        rider.UnFreezeCharacter();
        rider.ControlCharacter(30, 30, 0);
        Assert.Equal(30, rider.currRot);
    }

    [Fact]
    public void Racers_too_big_to_be_parted_keep_their_roll()
    {
        var (bumper, rider) = (Rider(5), Rider(5, roll: 10));
        // Both stand at distance 5, and at this size no roll could set them apart, so the bump has
        // to leave the rider at 10.
        bumper.charRigidContainer.LocalScale = new Vector3(30);
        rider.BumpToRight(0, bumper);
        Assert.Equal(10, rider.currRot);
    }
}
