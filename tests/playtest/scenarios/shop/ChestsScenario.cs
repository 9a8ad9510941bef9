/*
 * Starts from a save with two keys, rides one race to win another, relaunches, and empties the
 * chest room that then opens. How the key is won depends on the configuration: it lies on the
 * track or a rival carries it. RaceForTheKey ends with the relaunch, so the key count that Play
 * asserts has also survived a restart. EmptyTheRoom works out the final balances beforehand and
 * checks them after the last chest and after another relaunch.
 */
namespace DariVor.Playtesting;

/// <summary>A player with two keys wins the third in a race, and empties the chest room.</summary>
public sealed class ChestsScenario : Scenario
{
    private const int FirstCupWithKeys = 4;

    /// <summary>Lays the key where the pilot catches it, or sends its carrier where the pilot can ram it.</summary>
    private const int KeySeed = 1;

    public override string Name => "chests";

    // The tokens are introduced at the menu of the later cup it starts at.
    public override IReadOnlyList<Type> Expects => [typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins", "offers"];

    private static ChestroomController Keys => ChestroomController.Instance;

    /// <summary>
    /// Looked up anew at each read, and null once no racer has an active key, so a loop has to
    /// expect it to vanish.
    /// </summary>
    private static CharController? Carrier =>
        RaceManager.Instance.RacingCharacters.Find(racer => racer.charRigidController.ChestKey.IsActive());

    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        (setup with { Save = () => ChestSteps.SaveKeys(2), Seed = KeySeed }).AtCup(FirstCupWithKeys);

    public override void Play(Playtest game)
    {
        RaceForTheKey(game);
        Assert.True(
            Keys.KeysCount == ChestroomController.MaxKeys,
            $"With seed {KeySeed} the pilot no longer wins the key in its first race."
        );
        Assert.Single(game.AnalyticsEvents(AnalyticsController.ChestKeyCollected));
        EmptyTheRoom(game);
    }

    private static void RaceForTheKey(Playtest game)
    {
        game.WaitForClearMenu();
        game.Seconds(1);
        game.Shot("menu");
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideFor(0.8f);
        game.Shot("start");
        if (FeatureManager.Configuration.Chestroom.Config.SpawnInTrack)
            CatchTheKey(game, pilot);
        else
            RamTheCarrier(game, pilot);
        pilot.LetGo();
        // While the manager is still active the key was not won; the pictures are skipped, and the
        // key count in Play reports the failure.
        if (!ChestRoomManager.Instance.IsActive)
        {
            game.Seconds(0.45f);
            game.Shot("won");
            Assert.All(game.Find<ChestRoomKeysPopUp>().keyImages, key => Assert.True(key.ActiveInHierarchy));
            Assert.Null(Carrier);
        }
        game.Relaunch();
        game.WaitUntilBooted();
    }

    /// <summary>
    /// Also true when the race ends without the key, so that neither way of chasing it goes on for
    /// ever.
    /// </summary>
    private static bool IsOver() => !ChestRoomManager.Instance.IsActive || !Autopilot.IsRacing;

    private static void CatchTheKey(Playtest game, Autopilot pilot)
    {
        Assert.Null(Carrier);
        pilot.RideUntil(() => ChestRoomManager.Instance.currentKeyInTrackController is not null);
        var key = ChestRoomManager.Instance.currentKeyInTrackController!;
        // The order matters: the key may be gone once it is caught, so its existence is checked
        // before its distance is read. With the key at 100, a gap of 7 is met past 93, and a gap
        // of -3 past 103, when the pilot has ridden through it.
        bool IsWithin(float gap) =>
            IsOver() || !key.Exists() || key.PathFollower.FollowerDistancePassed - Autopilot.Distance < gap;
        pilot.AimFor(() => key.Visual, () => IsWithin(7), 60);
        game.Shot("key");
        pilot.AimFor(() => key.Visual, () => IsWithin(-3), 60);
    }

    private static void RamTheCarrier(Playtest game, Autopilot pilot)
    {
        Assert.NotNull(Carrier);
        var wasSeen = false;
        while (!IsOver())
        {
            // Without a carrier the gap is null, which matches neither range below, and the pilot
            // just rides on.
            var gap = Carrier?.TrackDistance - Autopilot.Distance;
            if (!wasSeen && gap is > 2 and < 6)
            {
                game.Shot("key");
                wasSeen = true;
            }
            if (Carrier is { IsOnTube: true } rival && Autopilot.Racer.IsOnTube && gap is > -1 and < 1.5f)
            {
                var roll = rival.GetCurrentRotation();
                // Aims 20 degrees beyond the rival, so that the pilot sweeps through it instead of
                // stopping beside it. From a roll of 10 towards a rival at 30 the aim is 50; for a
                // rival at 60 it would be 80, and is held to 70. Only one frame is steered before
                // both are measured again.
                pilot.HoldRoll(Math.Clamp(roll + 20 * Math.Sign(roll - Autopilot.Roll), -70, 70), game.FrameTime);
            }
            else
                pilot.RideFor(game.FrameTime);
        }
    }

    private static void EmptyTheRoom(Playtest game)
    {
        var room = game.WaitForChestRoom();
        var prizes = Keys.ChestRoomChestsConfig.ChestPrizes;
        // Every chest gets opened below, so the prizes' total is known now, whatever order they
        // come in.
        var coins = Balance(CurrencyType.Coins) + Total(ChestRoomChestRewardType.Coins);
        var gems = Balance(CurrencyType.Gems) + Total(ChestRoomChestRewardType.Gems);
        game.Shot("room");

        game.Tap(room._chestroomSlots[4]._button);
        game.Seconds(0.7f);
        game.Shot("flight");
        // Tapped while the other chest is still opening, this one must cost nothing: 3 keys and 9
        // chests become 2 and 8, not 1 and 7.
        game.Tap(room._chestroomSlots[0]._button);
        Assert.Equal((2, 8), (Keys.KeysCount, room.CurrentChests));
        game.Seconds(1.75f);
        game.Shot("burst");
        while (room.CurrentChests > 0)
        {
            // The 2 keys left take 8 chests to 6, and two refills of 3 then empty the room, so no
            // key is left over for the check after the relaunch.
            if (Keys.KeysCount == 0)
                WatchForKeys(game, room);
            game.OpenChest(room);
        }
        game.Seconds(1.5f);
        game.Shot("emptied");
        Assert.False(game.CanTap(room._rvButton));
        Assert.Equal((coins, gems), (Balance(CurrencyType.Coins), Balance(CurrencyType.Gems)));
        game.Tap(room.claimButton);
        game.ClickThroughPack();
        game.WaitForClearMenu();
        game.Seconds(1);
        // An event may have invited the player to its screen meanwhile.
        game.WaitForClearMenu();
        game.Shot("after");
        Assert.True(game.CanTap(game.Find<MainMenuPlayButton>()));

        // The pack may have added to them.
        (coins, gems) = (Balance(CurrencyType.Coins), Balance(CurrencyType.Gems));
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal((0, coins, gems), (Keys.KeysCount, Balance(CurrencyType.Coins), Balance(CurrencyType.Gems)));

        int Total(ChestRoomChestRewardType kind) =>
            prizes.Where(prize => prize.rewardType == kind).Sum(prize => prize.currencyValue);
    }

    private static void WatchForKeys(Playtest game, ChestroomPanel room)
    {
        game.WaitUntil(() => game.CanTap(room._noThanksButton));
        game.Seconds(0.4f);
        game.Shot("offer");
        game.Tap(room._rvButton);
        // OpenChest needs a key, so the loop may go on only once the refill has arrived.
        game.WaitUntil(() => Keys.KeysCount == ChestroomController.MaxKeys);
    }

    private static int Balance(CurrencyType type) => CurrencyManager.Instance.GetBalance(type);
}
