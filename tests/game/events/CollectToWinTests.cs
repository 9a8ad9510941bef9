/*
 * Drives the collect-to-win event through a running game, from adding progress and picking up
 * collectibles to the reward pack and the saved theme. Each test gets its game from OnWednesday,
 * which returns at the main menu with the event Activated. The static accessors then read the live
 * singletons, so they are meant for use only after that launch. Progress is either added straight
 * to a participant by index or earned by riding with an Autopilot.
 */
using DariVor.Features.DevTools;
using DariVor.Features.Shop;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class CollectToWinTests
{
    private static CollectToWinEventManager Event => CollectToWinEventManager.Instance;
    private static CollectToWinEventCollectibleManager Track => Event.CollectibleManager;
    /// <summary>
    /// Sums the counts over all item cards, so a pack of 15 raises it by 15 even when the pack
    /// holds the same card more than once.
    /// </summary>
    private static int Cards => CardManager.Instance.ItemCards.Sum(card => card.CardCount.Value);

    [Fact]
    public void The_winner_opens_a_pack_of_the_remote_size_and_the_event_closes()
    {
        using var game = OnWednesday();
        var cards = Cards;
        Event.AddProgressByPlayerIndex(0, 60);
        Assert.Equal(EventStates.Complete_Win, Event.Data.GetState());

        game.Tap(Event.ButtonView);
        game.WaitForScreen<CollectToWinEventRewardScreen>();
        Assert.DoesNotContain(game.Tappable(), control => control.Node.Name is "EVENT_CLAIM" or "DoubleCoins");
        game.Tap("EVENT_OPEN_PACK");
        Assert.Equal(15, game.CardsInPack().Count);
        // The event has to be closed while the pack is still on show, not only after it has been
        // clicked through.
        Assert.Equal(EventStates.Unavailable, Event.Data.GetState());
        game.ClickThroughPack();
        game.WaitAtMenu();

        Assert.Equal(cards + 15, Cards);
        Assert.False(game.CanTap(Event.ButtonView));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("CollectToWinEvent_") && key.EndsWith("_Progress"));
    }

    [Fact]
    public void A_race_sends_out_one_collectible_more_than_the_count_and_the_next_pickup_clears_the_track()
    {
        using var game = OnWednesday();
        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Track.spawned == 4);
        var progress = Event.GetPlayerProgress(0);

        var left = Track.CurrentCollectibles.First(collectible => collectible.Exists() && !collectible.collected);
        Event.PickupCollectible(left);
        // The second pickup of the same collectible must count for nothing, so the progress below
        // rises by one and not by two.
        Event.PickupCollectible(left);
        Assert.Equal(progress + 1, Event.GetPlayerProgress(0));
        Assert.Empty(Track.CurrentCollectibles);
        // Eight more seconds of riding give the track time to send out another collectible, and
        // none may come once one has been picked up.
        pilot.RideFor(8);
        Assert.Equal((0, progress + 1), (Track.spawned, Event.GetPlayerProgress(0)));
        pilot.LetGo();
    }

    /// <summary>
    /// The burst of a pickup plays about the racer at speed, in the picture and whole, for as long as it shows: left where
    /// the fruit was, it falls behind the camera within a few frames.
    /// </summary>
    [Fact]
    public void The_burst_of_a_pickup_stays_in_the_picture_with_the_racer()
    {
        using var game = OnWednesday();
        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Track.spawned == 1);
        var fruit = Track.CurrentCollectibles[0];
        // Held before the pickup, because a pickup empties CurrentCollectibles.
        var burst = fruit.collectFX;
        pilot.AimFor(Tags.CollectToWinEventCollectible, () => fruit.collected);
        var camera = CameraController.Instance.MainCamera;
        foreach (var _ in Enumerable.Range(0, 6))
        {
            pilot.RideFor(0.1f);
            var seen = camera.WorldToScreenPoint(burst.Position);
            // The depth is checked as well as the rectangle, since a point behind the camera can
            // still project to coordinates inside the screen.
            Assert.True(
                burst.ActiveInHierarchy
                    && seen.Z > 0
                    && new Rect(0, 0, Screen.Width, Screen.Height).Contains(new(seen.X, seen.Y)),
                $"The burst stands at {seen} on the screen."
            );
        }
        pilot.LetGo();
    }

    [Fact]
    public void The_cheats_move_a_participant_and_the_theme()
    {
        using var game = OnWednesday();
        var cheats = CheatsManager.Instance;
        cheats.AddCollectProgressByPlayerIndex(9, 60);
        // Index 9 lands on participant 4, and a winPosition of 0 is the first place.
        Assert.Equal((60, 0), (Event.GetPlayerProgress(4), Event.GetPlayerByID(4).winPosition.Value));
        Assert.Equal(1, Event.RewardManager.GetWinnersCount());

        var before = Event.Skin.GetCollectible();
        cheats.CollectToWinNextCollectible();
        Assert.NotSame(before, Event.Skin.GetCollectible());
        Assert.Same(Event.Skin.GetCollectible().CollectibleSprite, Event.ButtonView.View.Icon.Sprite);
    }

    [Fact]
    public void A_player_who_has_seen_the_event_is_not_led_to_it_again_by_an_earlier_visit_to_the_menu()
    {
        using var game = OnWednesday();
        Event.AddProgressByPlayerIndex(0, 1);
        // Two visits to the menu, the second while the first one's invitation is still to come.
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        game.WaitForScreen<IAPShopScreen>();
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        game.Seconds(1);
        NavigationBar.Instance.OpenTab<MainMenuScreen>();

        game.Reach<CollectToWinEventScreen>();
        game.Tap(Event.Screen.View.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        // Waits the whole delay again after the way back, so that an invitation left over from the
        // first visit would have opened the event's screen by now.
        game.Seconds(Event.Config.AutoShowScreenDelay);
        Assert.IsType<MainMenuScreen>(UIManager.Instance.CurrentScreen);
    }

    /// <summary>
    /// The rows fit a remainder of three that is kept from going negative: 4 gives 1, -1 gives 2,
    /// and int.MinValue leaves -2, which becomes 1.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 2)]
    [InlineData(int.MinValue, 1)]
    public void The_theme_counts_its_collectibles_round_whatever_index_the_save_holds(int stored, int shown)
    {
        using var game = OnWednesday(() => Store.Set("CollectToWinEvent_CollectibleIndex", stored));
        Assert.Same(Event.Skin.Collectibles[shown], Event.Skin.GetCollectible());
        Assert.Same(Event.Skin.GetCollectible().CollectibleSprite, Event.ButtonView.View.Icon.Sprite);
    }

    // The event opens on Wednesdays, and from the seventh race.
    internal static Playtest OnWednesday(Action? save = null)
    {
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = "collect",
                IsDeveloper = true,
                Save = save,
                // The menu of the third cup introduces the tokens.
                Expects = [typeof(SkipItsIntroPopup)],
            }.AtCup(3)
        );
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        // Checked here so that a launch without an open event fails at once, and not later inside
        // a test as a puzzling wrong value.
        Assert.Equal(EventStates.Activated, Event.Data.GetState());
        return game;
    }
}
