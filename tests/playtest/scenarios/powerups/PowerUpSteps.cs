using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

public static class PowerUpSteps
{
    private const float PlacedAhead = 20;

    /// <summary>Short of the lip, where the race ends.</summary>
    private const float BeforeTheFinish = 4;

    /// <summary>Longer than the ride past any run of fountains.</summary>
    private const float FountainsInARow = 20;

    private static PowerUpsManager Manager => PowerUpsManager.Instance;

    /// <summary>Seeds the save so that these kinds are owned, and no others but those that are free.</summary>
    public static void Own(params IReadOnlyList<PowerUpType> owned)
    {
        foreach (var kind in PowerUpsManager.Kinds)
        {
            if (owned.Contains(kind))
                Store.Set(PowerUpsManager.GetPlayerPrefPowerUpKey(kind), 0);
            else
                Store.Delete(PowerUpsManager.GetPlayerPrefPowerUpKey(kind));
        }
    }

    /// <summary>Keeps boxes out of this launch's races, for a scenario whose manoeuvres a power-up would upset.</summary>
    public static void WithoutBoxes(this Playtest _) =>
        EventBus.OnCountDownStart += () => Manager.canSpawnPowerup = false;

    /// <summary>Steers into the next box that the race sends out.</summary>
    public static void TakeABox(this Autopilot pilot) =>
        pilot.AimFor(Tags.Powerup, () => Manager.isPowerupCollected, seconds: 40);

    /// <summary>
    /// The same without the wait: stands a box in the way, and another after each miss. A pilot that steers for a box
    /// does not dodge, and a fountain on the way would throw it out of the tube: the box is stood where none lies
    /// between, and never past the finish, which a throw may have carried the racer near. A rival may still bump the
    /// racer over the rim, and after such a fall it takes a revive and goes on.
    /// </summary>
    public static void TakeABoxNow(this Autopilot pilot, Playtest game)
    {
        static float Ahead() => MathF.Min(Distance + PlacedAhead, TrackSight.TrackEnd - BeforeTheFinish);
        while (!Manager.isPowerupCollected)
        {
            pilot.RideUntil(
                () => !IsRacing || Racer.IsOnTube && !TrackSight.Lies(Tags.Jetstream, Distance, Ahead() + 2),
                FountainsInARow
            );
            if (!Racer.CharacterAlive)
            {
                game.Revive();
                continue;
            }
            Assert.True(IsRacing, $"The race ended before a box was taken, at {Distance:0}: {Racer.characterStatus}.");
            var place = Ahead();
            var box = Manager.BoxTemplate.Instantiate();
            box.Ride(place, speed: 0);
            Manager.allPowerups.Add(box);
            pilot.AimFor(() => box.Visual, () => Manager.isPowerupCollected || Distance > place + 2 || !IsRacing);
        }
    }
}
