/*
 * Holds one check for each kind of power-up, and Watch picks among them once the roulette has
 * settled on its icon. A check rides until the effect should be visible, calls the shot callback
 * once, and then asserts on the racer, the rivals or the scene. Most time limits come from the
 * manager's own durations, so they follow the configured level. The checks share one running race,
 * and whatever they change there has to be put back for the steps that come after.
 */
using static DariVor.Features.PowerUps.PowerUpType;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// What each kind does, from the moment that its roulette settles.
public sealed partial class PowerUpsScenario
{
    private static void Watch(PowerUpType kind, Autopilot pilot, Action shot)
    {
        // Shark has no arm of its own and takes the default, so a newly added kind would be
        // checked as a shark until it gets an arm here.
        Action<Autopilot, Action> watch = kind switch
        {
            Freeze => RivalsStandStill,
            RubberDuck => ADuckKnocksOut,
            Shock => ASparkKnocksOut,
            Giant => ThePlayerGrows,
            Ghost => ThePlayerFades,
            Magnet => CoinsFlyIn,
            Wave => TheWaveCarries,
            _ => TheSharkCarries,
        };
        watch(pilot, shot);
    }

    private static void RivalsStandStill(Autopilot pilot, Action shot)
    {
        pilot.RideFor(0.1f);
        // Picks the rearmost rival still on the tube. At least one must be there, or the next line
        // fails on null.
        var rival = Rivals.Where(rival => rival.IsOnTube).MinBy(rival => rival.TrackDistance)!;
        var place = rival.TrackDistance;
        pilot.RideFor(0.2f);
        shot();
        Assert.Equal(place, rival.TrackDistance);
        Assert.NotNull(rival.Node.GetInChildren<Content.Opponents.IceBlock>());
        // Counts from 0.3 seconds into the effect, so a freeze of 2 seconds is looked at after
        // 2.8, which leaves the rival time to move on.
        pilot.RideFor(Manager.GetFreezeTime() + 0.5f);
        Assert.True(rival.TrackDistance > place, "The rival has not thawed.");
    }

    private static void ADuckKnocksOut(Autopilot pilot, Action shot)
    {
        pilot.RideUntil(() => Scenes.FindAll<RocketController>().Any(duck => duck.GO.ActiveSelf), seconds: 3);
        pilot.RideFor(0.4f);
        shot();
        // The clip on the shared audio source serves as the sign of a hit; the knock-out itself
        // then has one second to show, either on the rival or in the racer's count.
        pilot.RideUntil(() => SoundEffect.Instance._audioSource.Clip == SoundEffect.Instance.DuckHitSFX, seconds: 5);
        pilot.RideUntil(
            () => Rivals.Any(rival => !rival.IsOnTube && rival.BumperChar == Racer) || Racer.KilledAmount > 0,
            1
        );
    }

    private static void ASparkKnocksOut(Autopilot pilot, Action shot)
    {
        pilot.HoldRoll(0, seconds: 0.7f);
        shot();
        pilot.RideUntil(
            () => Rivals.Any(rival => rival.charRigidController.electricParticle.IsPlaying && !rival.IsOnTube),
            Manager.GetElectricAmount()
        );
    }

    private static void ThePlayerGrows(Autopilot pilot, Action shot)
    {
        pilot.RideFor(2.2f);
        shot();
        Assert.True(Manager.isShieldOn);
        Assert.Equal(0.8f, Racer.charRigidController.GetCharRadius(), 0.01f);
    }

    private static void ThePlayerFades(Autopilot pilot, Action shot)
    {
        pilot.RideFor(1);
        shot();
        Assert.All(
            Player.Node.GetAllInChildren<SkinnedMeshRenderer>(),
            skin => Assert.Equal(BlendMode.Alpha, skin.Material.Blend)
        );
        // The hit count is taken before the obstacle is set, to be compared once the ghost has
        // gone through; walls only tells that the obstacle was reached.
        var (hits, walls) = (ScoreManager.Instance.CurrentGameNbObstaclesHit, 0);
        void Touched() => walls++;
        EventBus.OnWallHit += Touched;
        // The rivals stand still, so that none breaks the obstacle that is set across the ghost's way.
        BotManager.Instance.PauseBots(true);
        try
        {
            var obstacle = SetObstacleAhead();
            pilot.AimFor(() => obstacle.Node, () => walls > 0, 2);
            Assert.True(
                Player.isGhost && Racer.IsOnTube && obstacle.VisualContainer.ActiveSelf,
                "The ghost was stopped."
            );
        }
        finally
        {
            // Runs even when an assertion fails, so neither the handler nor the pause outlives
            // this check.
            EventBus.OnWallHit -= Touched;
            BotManager.Instance.PauseBots(false);
        }
        Assert.Equal(hits, ScoreManager.Instance.CurrentGameNbObstaclesHit);
        pilot.RideUntil(() => !Player.isGhost, Manager.GetGhostDuration());
    }

    /// <summary>Moves an obstacle that stands in the middle of the water to the first place ahead with no rival.</summary>
    private static ObstacleController SetObstacleAhead()
    {
        const float Clearance = 1.5f;
        var obstacle = Scenes
            .FindAll<ObstacleController>()
            .First(obstacle =>
                obstacle is { obstaclePos: ObstacleController.ObstaclePos.Center, VisualContainer.ActiveSelf: true }
            );
        // Tries places from 6 to 35.5 units ahead in steps of half a unit. With a single rival 6.5
        // ahead, 6 to 7.5 are too close and 8 is taken, as its gap of 1.5 is not below the
        // clearance. It throws if no place is free.
        var distance = Enumerable
            .Range(12, 60)
            .Select(halves => Distance + halves / 2f)
            .First(at => !Rivals.Any(rival => MathF.Abs(rival.TrackDistance - at) < Clearance));
        var (tube, ridden) = PathFollowerUtils.Locate(distance)!.Value;
        var frame = tube.FrameAt(ridden);
        obstacle.Node.SetParent(tube.Node);
        obstacle.Node.Position = frame.Position - frame.Up * ObstacleTrampManager.Sink;
        obstacle.Node.Rotation = frame.Rotation;
        return obstacle;
    }

    private static void CoinsFlyIn(Autopilot pilot, Action shot)
    {
        pilot.RideUntil(() => Scenes.FindAll<PowerUpMagnetFollower>().Any(item => item.isFollowing), seconds: 4);
        pilot.RideFor(0.2f);
        // Only the coins caught at this moment are followed up, because others may be drawn in
        // later and still be flying when the list is checked.
        var pulled = Scenes.FindAll<PowerUpMagnetFollower>().FindAll(item => item.isFollowing);
        shot();
        Assert.NotEmpty(pulled);
        pilot.RideFor(1.5f);
        Assert.DoesNotContain(pulled, item => item.Exists());
    }

    private static void TheWaveCarries(Autopilot pilot, Action shot)
    {
        pilot.RideFor(1.3f);
        shot();
        Assert.True(Racer.deltaIteractionSpeed > 10, "The wave gave no speed.");
        Assert.True(Racer.CharVisualContainer.LocalPosition.Y > 1.5f, "The racer was not lifted.");
        Assert.False(Player.ControlEnabled);
        // Control was taken away for the ride, so the wave's end counts only once the player can
        // steer again.
        pilot.RideUntil(() => !Player.isOnWave && Player.ControlEnabled, Manager.GetWaveDuration());
    }

    private static void TheSharkCarries(Autopilot pilot, Action shot)
    {
        pilot.RideFor(1);
        shot();
        Assert.True(Player.SharkModeEnabled && Player.m_sharkVisualsPowerUp.ActiveSelf);
        pilot.RideUntil(() => !Player.SharkModeEnabled, Manager.GetSharkDuration());
        // Read after the mode has ended, so the count has to outlast it.
        Assert.True(Player.killsWhileShark > 0, "The shark bit nobody.");
    }
}
