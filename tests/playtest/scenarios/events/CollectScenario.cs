/*
 * Drives one playtest through four runs of an event in which racers collect fruit towards 60, and
 * checks the state, progress and balances at each ending. Play first makes sure the event is
 * absent, then calls its four parts in a fixed order, because the clock and the fruit on show
 * carry over from one part to the next. Begin relaunches into a fresh event and hands out
 * progress, so the first part has to ride for just two pick-ups. The other parts are settled by
 * the handed-out standings or by moving the clock on.
 */
using DariVor.Features.Shop;

namespace DariVor.Playtesting;

/// <summary>Four weeks of the collect-to-win event: won in a race, lost, and timed out with and without a reward.</summary>
public sealed class CollectScenario : Scenario
{
    private const string EventButton = "CollectToWin";

    /// <summary>
    /// From Tuesday 10 March, the first Begin goes one day on to Wednesday the 11th, and a week at
    /// a time then lands on the 18th and the 25th, Wednesdays again.
    /// </summary>
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    public override string Name => "collect";

    // The tokens are introduced at the menu of the later cup it starts at.
    public override IReadOnlyList<Type> Expects => [typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["collect"];

    /// <summary>
    /// Looked up on every use and not kept in a field, so it gives the current instance after a
    /// relaunch too.
    /// </summary>
    private static CollectToWinEventManager Event => CollectToWinEventManager.Instance;
    private static CollectToWinEventCollectibleManager Track => Event.CollectibleManager;
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
    private static int Gems => CurrencyManager.Instance.GetBalance(CurrencyType.Gems);
    /// <summary>
    /// Index 0 is the player. The rivals follow from 1, in the order in which Begin hands out its
    /// counts.
    /// </summary>
    private static int Progress => Event.GetPlayerProgress(0);

    // A Tuesday.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup.AtCup(3) with
        {
            Date = new(2026, 3, 10, 10, 0, 0),
        };

    public override void Play(Playtest game)
    {
        game.WaitAtMenu();
        Assert.False(Event.IsInitialized || game.CanTap(Event.ButtonView));
        if (!Event.IsEnabled)
        {
            // Where the event is off, its day comes and goes without it.
            game.Relaunch(TimeSpan.FromDays(1));
            game.WaitAtMenu();
            Assert.False(Event.IsInitialized || game.CanTap(Event.ButtonView));
            return;
        }
        WinInARace(game);
        Lose(game);
        TimeOutInThirdPlace(game);
        TimeOutEmptyHanded(game);
    }

    private static void WinInARace(Playtest game)
    {
        // One rival already stands at 60, yet the event stays open: the player, two short at 58,
        // can still finish second.
        Begin(game, TimeSpan.FromDays(1), fruit: 0, 58, 60, 21, 35, 8);
        game.Shot("menu");
        OpenEvent(game, "standings");
        game.Tap(Event.Screen.View.BackButton);

        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Track.spawned == 1);
        var first = Track.CurrentCollectibles[0];
        // Steers for the fruit until it is less than 7 ahead of the racer, so that the picture
        // shows it before it is picked up.
        pilot.AimFor(
            Tags.CollectToWinEventCollectible,
            () => first.PathFollower.FollowerDistancePassed - Autopilot.Distance < 7
        );
        game.Shot("race");
        pilot.AimFor(Tags.CollectToWinEventCollectible, () => Progress > 58);
        var picked = Track.CurrentCollectibles.First(collectible => collectible.collected);
        // Picks up the same, already collected fruit a second time. Progress must still be 59
        // further down, so one fruit cannot count twice.
        Event.PickupCollectible(picked);
        var (burst, framesDrawn) = (picked.collectFX.GetAllInChildren<ParticleSystem>(), 0);
        // Runs frame by frame during the ride and counts the frames that draw some of the burst.
        // The count keeps the head check from passing on a burst that never showed.
        pilot.Watch = () => framesDrawn += BurstKeepsOffTheHead(burst) ? 1 : 0;
        pilot.RideFor(0.4f);
        game.Shot("pickup");
        pilot.RideFor(0.4f);
        pilot.Watch = null;
        Assert.True(framesDrawn > 10, $"The pick-up's burst was drawn in {framesDrawn} frames.");
        Assert.Equal(59, Progress);
        pilot.AimFor(Tags.CollectToWinEventCollectible, () => Progress == 60);
        // The sixtieth fruit settles the event during the race itself, before the finish. The race
        // is then left by its Back button, which must lead to the event's screen with no fruit
        // left on the track.
        Assert.Equal(EventStates.Complete_Win, Event.Data.GetState());

        pilot.LetGo();
        game.Tap("Back");
        game.Reach<CollectToWinEventScreen>();
        Assert.Empty(Track.CurrentCollectibles);
        game.Seconds(1.8f);
        game.Shot("won");
        ReachReward(game, "gems");
        // Read before the offer is taken, so the 36 gems are the whole gain with the doubling
        // included.
        var expected = Gems + 36;
        game.PayForOffer("DoubleGems");
        AssertClosed(game, EventStates.Complete_Win);
        Assert.Equal(expected, Gems);
    }

    /// <summary>
    /// Whether any part of a pick-up's burst is drawn in this frame, and fails if one is drawn across the player's head:
    /// played about the racer, it would hide the racer the player steers, in the moment of the reward. Each glint, ray
    /// and ring is taken as the camera draws it, faded out ones aside.
    /// </summary>
    private static bool BurstKeepsOffTheHead(IReadOnlyList<ParticleSystem> burst)
    {
        var camera = CameraController.Instance.MainCamera;
        var crown = Autopilot.Racer.charVisualController.humanoidController!.Crown;
        var (top, neck) = (crown.Position, crown.Parent!.Position);
        var across = Vector3.Distance(top, neck);
        // The head is taken as a square around the middle between the crown and its parent joint,
        // as wide as they are apart. It may come back null, and then nothing counts as covered.
        var head = camera.ScreenRectAround((top + neck) / 2, new(across, across));
        var drawn = false;
        foreach (var part in burst)
        {
            var list = new DrawList();
            part.Fill(list, camera.DrawView);
            // Four vertices in a row make one quad. The top byte of the first one's colour is its
            // opacity, and a quad with zero there is passed over.
            foreach (var quad in list.Vertices.ToArray().Chunk(4).Where(quad => quad[0].Color >> 24 > 0))
            {
                drawn = true;
                var corners = quad.Select(corner => camera.WorldToScreenPoint(corner.Position).XY).ToArray();
                // The upright box around the projected corners is never smaller than the quad. A
                // diamond with corners (10,0), (20,10), (10,20) and (0,10) counts as the full
                // square from (0,0) to (20,20), so the check errs on the strict side.
                var covers = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                Assert.False(
                    head is { } face && covers.Overlaps(face),
                    $"The burst's {part.Node.Name} at {covers} covers the racer's head at {head}."
                );
            }
        }
        return drawn;
    }

    private static void Lose(Playtest game)
    {
        // Three rivals at 60 leave the player no place to win, so the event is lost as soon as the
        // progress is handed out.
        Begin(game, Week, fruit: 1, 14, 60, 60, 31, 60);
        // Taken after the relaunch and compared at the end: a lost event must pay neither coins
        // nor gems.
        var balances = (Coins, Gems);
        game.WaitForScreen<CollectToWinEventScreen>();
        game.WaitForText("Fruit Splash race ended. Better luck next time!");
        game.Seconds(2.5f);
        game.Shot("lost");
        game.Tap(Event.Screen.View.BackButton);
        AssertClosed(game, EventStates.Complete_Loose);
        Assert.Equal(balances, (Coins, Gems));
    }

    private static void TimeOutInThirdPlace(Playtest game)
    {
        // With 10 against 40 and 25 the player is third, and nobody has reached 60, so only the
        // clock can end this event.
        Begin(game, Week, fruit: 2, 10, 40, 4, 25, 2);
        // An hour more than two days, which takes the clock past the event's end.
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.WaitForScreen<CollectToWinEventScreen>();
        game.Seconds(2);
        game.Shot("time-up");
        ReachReward(game, "coins");
        var expected = Coins + 750;
        game.Tap("EVENT_CLAIM");
        AssertClosed(game, EventStates.Complete_TimeUp);
        Assert.Equal(expected, Coins);
    }

    private static void TimeOutEmptyHanded(Playtest game)
    {
        // The last event ran out without ending its race, so the next one begins without a relaunch.
        game.Clock.Advance(TimeSpan.FromDays(5));
        game.OpenTab<IAPShopScreen>();
        game.OpenTab<MainMenuScreen>();
        // After fruits 0, 1 and 2, the fourth event shows fruit 0 again.
        AssertFresh(fruit: 0);
        OpenEvent(game);
        Assert.Equal(EventStates.Activated, Event.Data.GetState());
        game.Clock.Advance(TimeSpan.FromHours(49));
        game.WaitForText("Better luck next time!");
        game.Tap(Event.Screen.View.BackButton);
        game.WaitAtMenu();
        // Nobody was given progress here, so the event ends as Unavailable and not in one of the
        // Complete states, and there is no reward screen to pass.
        Assert.Equal(EventStates.Unavailable, Event.Data.GetState());
    }

    /// <summary>Comes back to a fresh event, and hands out the collectibles of the races that are not played here.</summary>
    private static void Begin(Playtest game, TimeSpan away, int fruit, params int[] collected)
    {
        game.Relaunch(away);
        game.WaitAtMenu();
        // Has to come before the hand-out, as it expects the button to read 0/60.
        AssertFresh(fruit);
        // Index pairs each count with its position, so in 58, 60, 21 the player gets 58 and the
        // first two rivals 60 and 21. The counts are added to zero and so are the totals.
        foreach (var (id, count) in collected.Index())
            Event.AddProgressByPlayerIndex(id, count);
        Event.ButtonView.UpdateView();
    }

    private static void AssertFresh(int fruit)
    {
        Assert.Equal((EventStates.Activated, "0/60"), (Event.Data.GetState(), Event.ButtonView.View.ProgressText.Text));
        Assert.Same(Event.Skin.Collectibles[fruit].CollectibleSprite, Event.ButtonView.View.Icon.Sprite);
    }

    private static void OpenEvent(Playtest game, string? shot = null) =>
        game.OpenEvent<CollectToWinEventScreen>(EventButton, settle: 2, shot);

    private static void ReachReward(Playtest game, string shot) =>
        game.ReachReward<CollectToWinEventRewardScreen>(shot);

    private static void AssertClosed(Playtest game, EventStates cause) =>
        game.AssertEventClosed(Event, cause, "collectToWin_event_end");
}
