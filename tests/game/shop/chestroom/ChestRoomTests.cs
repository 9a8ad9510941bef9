/*
 * Covers the keys, the room of chests they open and the prizes inside. Some tests set the key
 * count and the last level directly and ask the controller for its decision. Others enter the room
 * with three saved keys through LaunchIntoTheRoom, replace the prize list, open a chest and
 * compare keys and coins. Several quit or kill the game halfway, because a spent key and its prize
 * must both survive that, and be counted once.
 */
using DariVor.Common.Animation;
using DariVor.Content.Shop;

namespace DariVor.Tests;

public sealed class ChestRoomTests
{
    private const string KeyOnTrack = """{"ChestRoomRemoteConfig":{"SpawnInTrack":true}}""";

    private static ChestroomController Keys => ChestroomController.Instance;

    [Fact]
    public void A_key_is_offered_every_second_race_until_three_are_held()
    {
        using var game = Launch.Booted(racesWon: 10);
        // With ten races won, a key last collected at 8 is two races back and a new one is due,
        // while 9 is too recent. Three held keys refuse another however long ago the last one
        // came.
        foreach (var (held, lastWon, isOffered) in new[] { (0, 8, true), (0, 9, false), (2, 0, true), (3, 0, false) })
        {
            (Keys.KeysCount, Keys.LastCollectedLevel) = (held, lastWon);
            Assert.Equal(isOffered, Keys.CanSpawnKey());
        }

        Keys.KeysCount = 1;
        Keys.CollectKey(showSideUI: false, 3);
        game.PressKey(Key.X);
        Assert.Equal(1, Keys.KeysCount);
        ChestRoomManager.Instance.CollectKey();
        ChestRoomManager.Instance.CollectKey();
        // Two collections in the same race raise the count only from 1 to 2, so the second one
        // gives nothing.
        Assert.Equal(2, Keys.KeysCount);
    }

    /// <summary>
    /// The key goes to one of up to five racers just ahead: place 7 draws from 2 to 6, and place 3
    /// has only 0 to 2. The leader has nobody ahead, so the two behind are used. The player's own
    /// place is never among them.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(7, new[] { 2, 3, 4, 5, 6 })]
    public void The_key_goes_to_a_rival_near_the_player(int place, int[] carriers)
    {
        using var game = Launch.Empty();
        // The target is drawn at random. With 200 draws each possible carrier is all but certain
        // to turn up, so the exact comparison catches a missing place as well as a wrong one.
        var drawn = Enumerable.Range(0, 200).Select(_ => ChestRoomManager.FindCloseKeyTarget(place, racers: 12));
        Assert.Equal(carriers, drawn.Distinct().Order());
    }

    // A thin disc hung in the air reads as a sign rather than a thing to grab: the key token is as thick as a chunky
    // coin, and turns right round as it hovers, showing its edge.
    [Fact]
    public void The_key_token_is_thick_and_turns_right_round_as_it_hovers()
    {
        using var game = Launch.Empty();
        var token = KeyModel.Carried(out _);
        var animator = token.GetInChildren<Animator>(includeInactive: true)!;
        var model = animator.Targets[0];
        var size = model.Get<MeshRenderer>()!.Mesh.Bounds.Size;
        Assert.True(size.Z > 0.25f * size.X, $"{size.Z:0.00} thick across {size.X:0.00}.");
        // The animation is posed at 48 even steps without running frames. In an even full turn the
        // steps are 7.5 degrees apart, so one of them comes within 4 degrees of facing backwards,
        // and 170 leaves room for that.
        var widest = Enumerable
            .Range(0, 48)
            .Max(step =>
            {
                animator.Play(animator.State, step / 48f);
                animator.PoseTargets();
                return (model.LocalRotation * Vector3.Forward).AngleTo(Vector3.Forward);
            });
        Assert.True(widest > 170, $"It turns only {widest:0} degrees away.");
    }

    [Fact]
    public void A_track_key_does_not_appear_after_its_race_has_ended()
    {
        using var game = Launch.Booted(KeyOnTrack, racesWon: 9);
        game.WaitForClearMenu();
        game.StartRace();
        // Without this check the missing event below could simply mean that the key was never
        // going to appear in this race.
        Assert.True(ChestRoomManager.Instance.IsActive);
        game.Tap(game.WaitForScreen<InGameScreen>().backButton);
        // The wait gives a spawn still pending from the abandoned race time to show itself.
        game.Seconds(12);
        Assert.Empty(game.AnalyticsEvents(AnalyticsController.ChestKeySpawned));
    }

    [Fact]
    public void The_free_picks_never_reveal_the_pack_and_a_cancelled_video_gives_no_keys()
    {
        using var game = LaunchIntoTheRoom(out var room);
        var prizes = Keys.ChestRoomChestsConfig.ChestPrizes;
        // Packs are sorted to the front, the worst case, where the first pick would reveal one if
        // the order were left as it is.
        prizes.Sort((a, b) => b.IsCardPack.CompareTo(a.IsCardPack));
        for (var pick = 0; pick < 3; pick++)
            game.OpenChest(room);
        // After three picks the first pack stands at index 3, so the three prizes given out before
        // it held none.
        Assert.Equal(3, prizes.FindIndex(prize => prize.IsCardPack));

        game.Tap(room._rvButton);
        // The advert is closed before its end, so the keys it promised are not given.
        game.CloseAdvert();
        Assert.Equal(0, Keys.KeysCount);
        game.ExpectPopups(typeof(ChestRoomPopup));
        game.DismissInterruptions();
        Assert.Null(ChestSteps.OpenRoom);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_being_killed_while_a_chest_opens_keeps_its_prize(bool isKilled)
    {
        using var game = LaunchIntoTheRoom(out var room);
        var coins = CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
        Keys.ChestRoomChestsConfig.ImportFromJson("""{"ChestPrizes":[{"currencyValue":77}]}""");
        // The game ends right after the tap, with no frame run in between, so the prize has to be
        // secured as soon as the chest is chosen.
        game.Tap(room._chestroomSlots[0]._button);
        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.WaitUntilBooted();
        // One of three keys is spent and 77 coins are added exactly once, whichever way the game
        // ended.
        Assert.Equal((2, coins + 77), (Keys.KeysCount, CurrencyManager.Instance.GetBalance(CurrencyType.Coins)));
    }

    [Fact]
    public void A_chest_s_coins_are_whole_as_they_gather_over_its_tile()
    {
        // Faint there, the prize just won read as greyed, still locked.
        using var game = LaunchIntoTheRoom(out var room);
        var icons = game.WaitFor<CurrencyParticlesAnimator>().Node.Children;
        Keys.ChestRoomChestsConfig.ImportFromJson("""{"ChestPrizes":[{"currencyValue":77}]}""");
        game.Tap(room._chestroomSlots[0]._button);
        game.WaitUntil(() => icons.Any(icon => icon.ActiveSelf));
        // By now the icons are out but still gathering over the tile, the moment at which icons
        // over a button would be faint.
        game.Seconds(0.3f);
        var gathering = icons.Where(icon => icon.ActiveSelf).Select(icon => icon.Require<Image>().Color.A).ToList();
        // Assert.All accepts an empty list, so at least one icon must be seen.
        Assert.NotEmpty(gathering);
        Assert.All(gathering, alpha => Assert.Equal(1, alpha, 0.01f));
    }

    [Fact]
    public void Remote_prizes_that_add_up_past_the_largest_number_are_still_paid()
    {
        using var game = LaunchIntoTheRoom(out var room);
        Keys.ChestRoomChestsConfig.ImportFromJson(
            """{"ChestPrizes":[{"currencyValue":2147483647},{"currencyValue":2147483647}]}"""
        );
        game.Tap(room._chestroomSlots[0]._button);
        game.Seconds(5);
        // Together the two prizes come to 4294967294, twice what an int can hold. The balance has
        // to stop at the largest int instead of wrapping round to a negative one.
        Assert.Equal((2, int.MaxValue), (Keys.KeysCount, CurrencyManager.Instance.GetBalance(CurrencyType.Coins)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_being_killed_after_a_chest_has_shown_its_pack_opens_the_pack_at_the_menu_once(bool isKilled)
    {
        // Every chest gets the same pack of four cards, so whichever is opened shows one. The
        // quotes are escaped because the list travels as a string inside the outer JSON, and there
        // is one prize per chest because a shorter list is refused.
        var packs = string.Join(
            ',',
            Enumerable.Repeat("""{\"rewardType\":2,\"currencyValue\":4}""", ChestroomController.ChestCount)
        );
        using var game = LaunchIntoTheRoom(
            out var room,
            $$$"""{"ChestRoomRemoteConfig":{"ChestsConfigurationJson":"{\"ChestPrizes\":[{{{packs}}}]}"}}"""
        );
        // The chest is opened fully before the game ends, so the pack has been shown but not yet
        // clicked through.
        game.OpenChest(room);

        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.WaitForScreen<CardPackOpeningScreen>();
        Assert.Equal(4, game.CardsInPack().Count);
        game.ClickThroughPack();
        game.WaitForClearMenu();
        // A pack handed out a second time would open within this wait and replace the menu.
        game.Seconds(2);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
        Assert.Equal(2, Keys.KeysCount);
    }

    [Fact]
    public void A_remote_prize_list_with_fewer_prizes_than_chests_is_refused()
    {
        const string OnePrize = """{"ChestRoomRemoteConfig":{"ChestsConfigurationJson":"{\"ChestPrizes\":[{}]}"}}""";
        using var game = Launch.Booted(OnePrize, expectedErrors: "fewer than the 9 chests");
        // The refused list must leave a usable one in force, with at least one prize for each
        // chest.
        Assert.True(Keys.ChestRoomChestsConfig.ChestPrizes.Count >= ChestroomController.ChestCount);
    }

    private static Playtest LaunchIntoTheRoom(out ChestroomPanel room, string? config = null)
    {
        // Three keys are saved for the launch, so a test that opens one chest expects to find two
        // left. The caller owns the returned game and has to dispose it.
        var game = Playtest.Launch(new PlaytestSetup { Config = config, Save = () => ChestSteps.SaveKeys(3) });
        game.WaitUntilBooted();
        room = game.WaitForChestRoom();
        return game;
    }
}
