/*
 * Plays one session from the menu through settings, countdown, race, falls and revives, with no
 * relaunch in between. Each step starts on the screen where the one before it stopped: CountDown
 * leaves a race about to start, Race leaves it running, ReviveByVideoThenGems ends with the racer
 * revived, and LetTheOfferRunOut falls from there and ends at the menu. The gem price carries over
 * as well, so moving a step or adding a revive changes what later steps must expect.
 */
using DariVor.Engine.UI;
using DariVor.Features.Revive;

namespace DariVor.Playtesting;

/// <summary>Every screen between the main menu and a race that is given up.</summary>
public sealed class ScreensScenario : Scenario
{
    public override string Name => "screens";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(2);

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        game.Seconds(1);
        game.Shot("menu");
        ChangeSettings(game);
        CountDown(game);
        Race(game);
        ReviveByVideoThenGems(game);
        LetTheOfferRunOut(game);
        // With the second power-ups, the menu has no start boost.
        if (!FeatureManager.Configuration.PowerUps.Config.IsV2)
            StartOnASharkAndLeave(game);
    }

    private static void ChangeSettings(Playtest game)
    {
        game.Tap("Settings");
        game.Seconds(0.5f);
        game.Tap("SETTINGS_MUSIC");
        game.Seconds(0.5f);
        game.Shot("settings");
        Assert.False(DataManager.IsMusicActive);
        game.Tap("Close");
        game.Seconds(0.5f);
    }

    private static void CountDown(Playtest game)
    {
        game.PressPlay();
        var number = game.WaitForScreen<PreRunScreen>().countDownText;
        game.WaitUntil(() => number.Text == "2");
        // The finger goes down at 2 and is lifted only after the picture at 1, so the count has to
        // run on under a held press.
        game.Press(new Vector2(540, 900));
        game.WaitUntil(() => number.Text == "1");
        game.Seconds(0.5f);
        game.Shot("countdown");
        game.Release();
        // The match is exact, and the text is spelled with a zero. Half a second after it appears
        // the race must still not count as started.
        game.WaitUntil(() => number.Text == "G0!");
        game.Seconds(0.5f);
        game.Shot("go");
        Assert.False(GameManager.GameStarted);
    }

    private static void Race(Playtest game)
    {
        var screen = game.WaitForScreen<InGameScreen>();
        game.Seconds(3);
        var notices = InGameNotificationManager.Instance.NotificationView;
        // The notices are raised by hand in the same frame, at heights 0.7, 0.67 and 0.6, so the
        // picture shows how they share the screen without depending on how the ride goes.
        notices.NewNotif(new NotifInfoCoin(5).SetText("LANDING").SetIconID(NotifInfo.CoinIcon).SetHeight(0.7f));
        notices.NewNotif(
            new NotifInfoCoin(10).SetText("PERFECT LANDING").SetIconID(NotifInfo.CoinIcon).SetHeight(0.67f)
        );
        notices.NewNotif(new NotifInfoCoin(1).SetIconID(NotifInfo.GemIcon).SetHeight(0.6f).SetIsBig(true));
        game.Seconds(0.5f);
        game.Shot("race");
        // After about 3.5 seconds of riding the bar must have left zero but not passed the middle.
        Assert.InRange(screen.playerProgress.fillBar.FillAmount, 0.02f, 0.5f);
        game.WaitUntil(() => notices.Notices.Count == 0, seconds: 3);
    }

    private static void ReviveByVideoThenGems(Playtest game)
    {
        var pilot = new Autopilot(game);
        pilot.JumpTheRim();
        pilot.Land();
        game.Seconds(0.3f);
        game.Shot("landing");

        // This offer is kept and tapped again after the second fall, whose own result is dropped,
        // so the step relies on both falls showing the same popup object.
        var offer = game.Fall();
        game.Seconds(0.3f);
        game.Shot("fall");
        FallShowsThrough(game);
        // A cohort may ask for gems from the first revive on.
        if (!GemReviveManager.Instance.IsNextRevivePaidInGems)
        {
            game.Seconds(1);
            game.Shot("revive-video");
            game.Tap(offer.rvReviveButton);
            game.WatchAdvert();
            game.WaitForScreen<InGameScreen>();
            game.Fall();
        }

        game.Seconds(1);
        game.Shot("revive-gems");
        // Without enough gems the tap leads to a checkout, which is cancelled. The race must stay
        // stopped, and a bar still above 0.85 half a second later shows that the countdown was
        // reset.
        game.Tap(offer.gemReviveButton);
        game.Tap("STORE_CANCEL");
        game.Seconds(0.5f);
        Assert.False(GameManager.GameStarted, "A revive without gems.");
        Assert.True(offer.reviveCountDown.fillBar.FillAmount > 0.85f, "The offer has not started over.");

        // From an empty wallet, 4 gems less a price of 3 leave the 1 that is checked below.
        CurrencyManager.Instance.AddBalance(CurrencyType.Gems, 4, default);
        game.Revive();
        Assert.Equal(1, CurrencyManager.Instance.GetBalance(CurrencyType.Gems));
    }

    /// <summary>Once the shake has settled, nothing of the offer but a light dimmer stands over the fallen racer.</summary>
    private static void FallShowsThrough(Playtest game)
    {
        game.Seconds(CameraController.Instance.ShakeCameraValues.duration);
        var camera = CameraController.Instance.MainCamera;
        var body = Autopilot.Racer.CharVisualContainer;
        // Two points on the racer's body, 0.3 and 1 up in its own space, are projected to the
        // screen and hit-tested there. If nothing is hit the name check fails first, so the alpha
        // is read only from a real hit.
        foreach (var height in (ReadOnlySpan<float>)[0.3f, 1f])
        {
            var point = camera.WorldToScreenPoint(body.TransformPoint(new Vector3(0, height, 0)));
            var cover = UIEvents.HitTest(new Vector2(point.X, point.Y));
            Assert.Equal("Dimmer", cover?.Node.Name);
            Assert.InRange(cover!.Alpha, 0f, 0.5f);
        }
    }

    private static void LetTheOfferRunOut(Playtest game)
    {
        // The gem revive before this has raised the price to 6. Nothing is tapped, so the offer's
        // own countdown has to lead back to the menu.
        Assert.Equal("6", game.Fall().gemReviveCostText.Text);
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(1);
        game.Shot("menu-after-a-fall");
        Assert.Equal(65, CameraController.Instance.MainCamera.FieldOfView);
    }

    private static void StartOnASharkAndLeave(Playtest game)
    {
        // The race the video pays for is counted down once the video gives the game back, and starts in sight.
        var card = game.Find<AdvertCard>();
        var behindTheAdvert = new List<string>();
        // The handlers only note what came too early, and the list is checked once the race is on.
        // They are held in variables because unsubscribing needs the same delegates that were
        // added.
        Action counts = () =>
        {
            if (AdvertPlayer.Instance.HoldsTheGame)
                behindTheAdvert.Add("the countdown began");
        };
        Action starts = () =>
        {
            // The race start is held against the advert's sheet being visible, the countdown only
            // against the advert holding the game, so a sheet still on show when the count begins
            // is allowed.
            if (card.Sheet.ActiveSelf)
                behindTheAdvert.Add("the race started");
        };
        EventBus.OnCountDownStart += counts;
        EventBus.OnRaceStart += starts;
        game.Tap("StartBoost");
        game.WatchAdvert();
        game.WaitForText("Shark mode");
        game.Seconds(1.2f);
        game.Shot("shark");
        game.WaitForScreen<InGameScreen>();
        EventBus.OnCountDownStart -= counts;
        EventBus.OnRaceStart -= starts;
        Assert.Empty(behindTheAdvert);
        game.WaitUntil(() => !PlayerController.Instance.SharkModeEnabled);
        game.Seconds(0.5f);
        game.Shot("after-the-shark");
        game.Tap("Back");
        game.WaitForScreen<MainMenuScreen>();
    }
}
