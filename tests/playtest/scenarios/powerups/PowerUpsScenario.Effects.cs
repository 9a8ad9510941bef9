using static DariVor.Features.PowerUps.PowerUpType;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// What each kind does, from the moment that its roulette settles.
public sealed partial class PowerUpsScenario
{
    private static void Watch(PowerUpType kind, Autopilot pilot, Action shot)
    {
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
        var rival = Rivals.Where(rival => rival.IsOnTube).MinBy(rival => rival.TrackDistance)!;
        var place = rival.TrackDistance;
        pilot.RideFor(0.2f);
        shot();
        Assert.Equal(place, rival.TrackDistance);
        Assert.NotNull(rival.Node.GetInChildren<Content.Opponents.IceBlock>());
        pilot.RideFor(Manager.GetFreezeTime() + 0.5f);
        Assert.True(rival.TrackDistance > place, "The rival has not thawed.");
    }

    private static void ADuckKnocksOut(Autopilot pilot, Action shot)
    {
        pilot.RideUntil(() => Scenes.FindAll<RocketController>().Any(duck => duck.GO.ActiveSelf), seconds: 3);
        pilot.RideFor(0.4f);
        shot();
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
        var hits = ScoreManager.Instance.CurrentGameNbObstaclesHit;
        // The track may bring no obstacle in so short a time, so one contact is made for certain.
        var obstacle = Scenes.FindAll<Collider>().First(collider => collider.Tag == Tags.Obstacle);
        Racer.charRigidController.OnTriggerEnter(obstacle);
        pilot.AimFor(Tags.Obstacle, () => !Player.isGhost, Manager.GetGhostDuration());
        Assert.Equal(hits, ScoreManager.Instance.CurrentGameNbObstaclesHit);
    }

    private static void CoinsFlyIn(Autopilot pilot, Action shot)
    {
        pilot.RideUntil(() => Scenes.FindAll<PowerUpMagnetFollower>().Any(item => item.isFollowing), seconds: 4);
        pilot.RideFor(0.2f);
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
        pilot.RideUntil(() => !Player.isOnWave && Player.ControlEnabled, Manager.GetWaveDuration());
    }

    private static void TheSharkCarries(Autopilot pilot, Action shot)
    {
        pilot.RideFor(1);
        shot();
        Assert.True(Player.SharkModeEnabled && Player.m_sharkVisualsPowerUp.ActiveSelf);
        pilot.RideUntil(() => !Player.SharkModeEnabled, Manager.GetSharkDuration());
        Assert.True(Player.killsWhileShark > 0, "The shark bit nobody.");
    }
}
