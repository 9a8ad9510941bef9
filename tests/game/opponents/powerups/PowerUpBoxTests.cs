/*
 * Lets an autopilot ride the player into power-up boxes and checks what each touch gives. Box puts
 * a still box on the track and lists it with the manager; RideInto steers at it until a condition
 * holds and returns the closest approach. That distance matters for the second box, where a touch
 * changes neither the count nor the box and so leaves no other trace.
 */
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class PowerUpBoxTests : RacerTest
{
    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;

    // The first touch draws one power-up and clears every box; a box touched while it is in play gives nothing and
    // rides on.
    [Fact]
    public void A_box_ridden_into_gives_one_power_up_and_takes_every_box_away_and_none_while_it_is_in_play()
    {
        var player = Player(40);
        var pilot = new Autopilot(Game);
        var (first, farther) = (Box(70), Box(160));

        RideInto(pilot, first, () => PowerUps.isPowerupCollected);
        Game.Frames(2);
        Assert.Equal(1, player.PowerupTracker.GetTotalCount());
        Assert.False(first.Exists() || farther.Exists());
        Assert.Empty(PowerUps.allPowerups);

        // Only 12 ahead, so that the racer arrives while the first power-up is still in play.
        var next = Box(DistanceOf(player) + 12);
        // This box does not vanish when touched, so the ride ends 3 past it instead.
        var closest = RideInto(pilot, next, () => DistanceOf(player) > next.splinePos + 3);
        Assert.True(PowerUps.isPowerupCollected, "The power-up had ended before the second box.");
        Assert.True(closest < 1, $"Passed the second box {closest:0.0} away.");
        Assert.Equal(1, player.PowerupTracker.GetTotalCount());
        Assert.True(next.Exists());
    }

    private static PowerupController Box(float distance)
    {
        var box = PowerUps.BoxTemplate.Instantiate();
        box.Ride(distance, speed: 0);
        PowerUps.allPowerups.Add(box);
        return box;
    }

    /// <returns>How near the racer came to the box's model.</returns>
    private static float RideInto(Autopilot pilot, PowerupController box, Func<bool> done)
    {
        // Should the box never be measured, this value stays and fails the caller's check.
        var closest = float.MaxValue;
        pilot.Watch = () =>
        {
            if (box.Exists())
                closest = MathF.Min(
                    closest,
                    Vector3.Distance(Autopilot.Racer.GetCurrentPosition(), box.Visual.Position)
                );
        };
        pilot.AimFor(() => box.Exists() ? box.Visual : null, done, seconds: 10);
        return closest;
    }
}
