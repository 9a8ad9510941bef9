using Zuntra.Meta;
using static DariVor.Features.PowerUps.PowerUpType;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>Takes a box for each kind and sees it work; then cuts each short in every way that a ride can end.</summary>
public sealed partial class PowerUpsScenario : Scenario
{
    private const float LastStretch = 130;
    private const int GemsForRevives = 1000;

    public override string Name => "powerups";

    // Its races bring the board.
    public override IReadOnlyList<Type> Expects => [typeof(WorldwideLeaderboardScreen)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    private static PowerUpsManager Manager => PowerUpsManager.Instance;
    private static PowerUpView View => PowerUpView.Instance;
    private static PlayerController Player => PlayerController.Instance;
    private static IEnumerable<CharController> Rivals =>
        BotManager.Instance.Bots.Select(bot => bot.characterController);
    private static PowerUpType[] Kinds =>
        [.. PowerUpsManager.Kinds.Where(kind => PowerUpsManager.IsV2 || PowerUpsManager.IsFirstGeneration(kind))];

    public override void Play(Playtest game)
    {
        TakeTheFirstBox(game);
        foreach (var kind in Kinds)
        {
            // Gems for the revives after a fall on the way to a box.
            game.RelaunchAtCup(2, save: () => RaceSaves.Hold(CurrencyType.Gems, GemsForRevives));
            game.WaitForScreen<MainMenuScreen>();
            // With no kind free, the save alone decides what a box gives.
            foreach (var card in Manager.PowerUpWidgets)
                card.powerUpData.PowerUpLevels[0] = card.powerUpData.PowerUpLevels[0] with { price = 1 };

            var pilot = new Autopilot(game);
            Start(game.StartRace);
            SeeItWork(game, pilot, kind);
            EndByTheBackButton(game, pilot, kind);
            EndByAFall(game, pilot, kind);
            EndByTheFinish(game, pilot, kind);
        }
    }

    // A fresh install, straight into a race, without the upgrade screen ever having been opened.
    private static void TakeTheFirstBox(Playtest game)
    {
        var pilot = new Autopilot(game);
        game.StartRace();
        pilot.AimFor(Tags.Powerup, () => Manager.allPowerups is [var box, ..] && box.splinePos - Distance < 7);
        game.Shot("box");
        pilot.TakeABox();
        pilot.RideFor(0.15f);
        game.Shot("roulette");
        Assert.True(View.IsVisible);
        pilot.LetGo();
    }

    /// <summary>The roulette shows what is owned at the start; boxes that are met by chance afterwards give nothing.</summary>
    private static void Start(Action startRace)
    {
        PowerUpSteps.Own(Kinds);
        startRace();
        PowerUpSteps.Own();
    }

    private static void Take(PowerUpType kind, Action takeABox)
    {
        PowerUpSteps.Own(kind);
        takeABox();
        PowerUpSteps.Own();
    }

    private static void SeeItWork(Playtest game, Autopilot pilot, PowerUpType kind)
    {
        Take(kind, () => pilot.TakeABoxNow(game));
        Assert.Empty(Manager.allPowerups);
        pilot.RideFor(0.15f);
        Assert.False(View._rankGroup.ActiveSelf);
        pilot.RideUntil(() => View._powerUpBg.ActiveSelf, View.GetDuration());
        Assert.Same(Manager.GetPowerUpSettings(kind)?.iconSprite, View._powerUpIcon.Sprite);

        Watch(kind, pilot, () => game.Shot($"{kind}".ToLowerInvariant()));
        pilot.RideUntil(() => !Manager.isPowerupCollected, seconds: 10);
        pilot.RideFor(2.5f);
        AssertClean();
        Assert.Equal(1, Racer.PowerupTracker.GetTotalCount());
    }

    // In the middle of the effect.
    private static void EndByTheBackButton(Playtest game, Autopilot pilot, PowerUpType kind)
    {
        Take(kind, () => pilot.TakeABoxNow(game));
        pilot.RideFor(View.GetDuration() + 0.3f);
        pilot.LetGo();
        game.Tap(game.WaitForScreen<InGameScreen>().backButton);
        Start(game.StartRace);
        AssertClean();
        Assert.Equal(0, Racer.PowerupTracker.GetTotalCount());
    }

    // In the roulette: a wave or a shark would never let the player fall, so the box is touched on the way down.
    private static void EndByAFall(Playtest game, Autopilot pilot, PowerUpType kind)
    {
        const float LastDrop = 12;
        var ground = TrackSight.Floor(TrackSight.TrackEnd).Y;
        pilot.Watch = () =>
        {
            if (Racer.GetCurrentPosition().Y < ground + LastDrop && Racer.PowerupTracker.GetTotalCount() == 0)
                Take(kind, Racer.PowerupTriggered);
        };
        pilot.RideFor(1);
        pilot.SteerOffTheTrack();
        pilot.Watch = null;
        Assert.Equal(1, Racer.PowerupTracker.GetTotalCount());
        game.Revive();
        pilot.Watch = AssertNoEffect;
        pilot.RideFor(View.GetDuration() + 1);
        pilot.Watch = null;
        AssertClean();
    }

    private static void EndByTheFinish(Playtest game, Autopilot pilot, PowerUpType kind)
    {
        pilot.RideUntil(() => Distance > TrackSight.TrackEnd - LastStretch);
        Take(kind, () => pilot.TakeABoxNow(game));
        pilot.RideToThePool();
        Start(game.TakeResult);
        if (!GameManager.GameStarted)
            Start(game.StartRace);
        AssertClean();
    }

    private static void AssertNoEffect()
    {
        Assert.False(Player.isGhost || Player.isOnWave || Player.isOnMagnet || Player.SharkModeEnabled);
        Assert.Equal(Vector3.One, Racer.charRigidContainer.LocalScale);
        Assert.Null(Scenes.Find<Powerup>());
        Assert.Null(Scenes.Find<ElectricSpark>());
    }

    private static void AssertClean()
    {
        AssertNoEffect();
        Assert.False(Manager.isPowerupCollected || Manager.isShieldOn || Manager.isFreezed || View.IsVisible);
        Assert.True(View._rankGroup.ActiveSelf);
        Assert.Null(Scenes.Find<Content.Opponents.IceBlock>());
        Assert.Null(Scenes.Find<RocketController>(includeInactive: true));
        Assert.False(Racer.charRigidController.FreezeWaveFXObject.ActiveSelf);
        Assert.InRange(Racer.CharVisualContainer.LocalPosition.Y, 0, 0.6f);
        Assert.DoesNotContain(Player.Node.GetAllInChildren<MeshRenderer>(), renderer => renderer.SortOrder >= 1000);
    }
}
