using DariVor.Content.Kit;
using DariVor.Engine.UI;
using DariVor.Features.CupRoulette;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>Everything of the publisher's that a player meets: videos, tokens, interstitials, privacy and rating.</summary>
public sealed class PublisherScenario : Scenario
{
    private const int GamesBeforeRating = 8;
    private const string GameCountKey = "Palvex_GameCount";

    private readonly List<bool> rewards = [];

    public override string Name => "publisher";

    private static int Tokens => CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts);

    // Where the onboarding of adverts is on, it would spare this new player the interstitials.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup with
        {
            Config = """
                {
                  "PublisherSettings": { "IsBannerEnabled": true, "InterstitialIntervalSeconds": 40 },
                  "SkipItsRemoteConfiguration": { "IntroFirstTimeAppearance": 2 },
                  "AdsOnboardingRemoteConfig": { "IsEnabled": false }
                }
                """,
        };

    public override void Play(Playtest game)
    {
        game.Seconds(0.6f);
        game.Shot("loading");
        game.WaitUntilBooted();
        game.Seconds(1);

        ClaimTheGiftedToken(game);
        PayForRewards(game);
        MeetInterstitials(game);
        Rate(game);
        OptOutOfStatistics(game);
    }

    private static void ClaimTheGiftedToken(Playtest game)
    {
        ReturnToTheMenu(game);
        Assert.Null(UIManager.Instance.CurrentPopup);

        game.Relaunch(save: () => DataManager.SetRaceSettings(new() { RaceNum = 1 }));
        game.WaitUntilBooted();
        // It comes once a race is ready: behind the menu, or behind a neutral one only when it starts.
        if (CupRouletteManager.UseNeutralMainMenu)
        {
            game.StartRace();
            game.Tap("Back");
        }
        else
            ReturnToTheMenu(game);
        var intro = game.WaitFor<SkipItsIntroPopup>();
        game.Seconds(1.6f);
        game.Shot("token-intro");
        game.Tap(intro.GetFreeSkipItButton);
        game.Tap(intro.GetFreeSkipItButton);
        game.WaitUntil(() => !intro.Node.ActiveSelf);
        Assert.Equal(1, Tokens);

        game.Relaunch();
        game.WaitUntilBooted();
        ReturnToTheMenu(game);
        Assert.Null(UIManager.Instance.CurrentPopup);
    }

    private static void ReturnToTheMenu(Playtest game)
    {
        game.OpenTab(MenuSteps.CardsPage);
        game.OpenTab<MainMenuScreen>();
    }

    private void PayForRewards(Playtest game)
    {
        // A reward offered in a window of its own, as a result screen offers it, clear of the menu's buttons: the
        // button greys while no video is ready, and what stood under it would read through.
        var page = Layer(
            "Offer",
            Dimmer(),
            Window(Raw("DOUBLE IT"), out _, VideoButton(Raw("x2"), "double_reward", out var button))
        );
        page.With(new Canvas { SortOrder = (int)UILayer.Popups }).Spawn();
        var icon = page.GetInChildren<RVButton>()?.RVImage;
        button.Clicked += () =>
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(rewards.Add, "double_reward", button.RectNode);

        game.Frames(2);
        Palvex.SetRewardedVideoAvailable(false);
        Assert.Same(Icons.SkipToken, icon?.Sprite);
        Assert.Same(
            button,
            Assert.Single(game.Tappable(), control => control.Node.GetInParents<CurrencyHUD>() is null)
        );
        game.Shot("button-token");
        game.Tap(button);
        Assert.Equal([true], rewards);
        Assert.Equal(0, Tokens);
        game.Seconds(0.5f);
        game.Shot("button-waiting");
        Assert.False(game.CanTap(button));

        Palvex.SetRewardedVideoAvailable(true);
        Assert.Same(Icons.Video, icon?.Sprite);
        game.Seconds(1);
        game.Shot("button-video");
        game.Tap(button);
        var gameTime = Time.Now;
        game.Seconds(1.2f);
        game.Shot("video");
        Assert.Equal(gameTime, Time.Now);
        Assert.Same(game.Find<AdvertCard>().CloseButton, Assert.Single(game.Tappable()));
        game.WatchAdvert();

        game.Tap(button);
        game.Seconds(2.5f);
        game.Shot("video-2");
        game.CloseAdvert();
        Assert.Equal([true, true, false], rewards);
        game.SeeAdvertLeave();
        Assert.Equal(1, Time.Scale);
        page.Destroy();
    }

    /// <summary>Leaving races: one interstitial when the pacing allows, none right after it, none once ads are bought off.</summary>
    private static void MeetInterstitials(Playtest game)
    {
        Assert.True(game.LeaveARaceWhenAnInterstitialIsDue());
        game.Seconds(5);
        game.Shot("interstitial");
        game.CloseAdvert();
        game.WaitForClearMenu();

        game.StartRace();
        game.Tap("Back");
        Assert.False(game.TryWaitUntil(() => AdvertPlayer.Instance.IsPlaying, seconds: 1), "The pacing let one by.");
        game.WaitForClearMenu();
        game.Shot("banner");
        Assert.True(AdvertBanner.Instance.Strip.ActiveSelf);

        game.BuyNoAds();
        game.OpenTab<MainMenuScreen>();
        Assert.False(game.LeaveARaceWhenAnInterstitialIsDue());
        game.WaitForClearMenu();
        Assert.False(AdvertBanner.Instance.Strip.ActiveSelf);
    }

    /// <summary>
    /// With a save of a few games, the first cup won round by round is the eighth game, and its won final leads to the
    /// menu, where the prompt comes. Only at the menu after a won game, and only from the eighth.
    /// </summary>
    private static void Rate(Playtest game)
    {
        const int Rounds = 3;
        game.Relaunch(save: () => Store.Set(GameCountKey, GamesBeforeRating - Rounds));
        game.WaitForClearMenu();
        game.StartRace();
        var result = game.Find<EliminationRaceScreen>();
        for (var round = 1; round <= Rounds; round++)
        {
            Assert.True(game.RideRound(), $"With seed {game.Seed} the pilot no longer wins round {round}.");
            Assert.False(RatingPrompt.Instance.IsOpen);
            var exit = game.WaitForResult();
            Assert.Same(round < Rounds ? result.NextRaceButton : result.ClaimCardPackButton, exit);
            game.Tap(exit);
            if (round < Rounds)
                game.WaitForRaceStart();
        }
        game.ClickThroughPack();
        game.WaitUntil(() => RatingPrompt.Instance.IsOpen);
        Assert.Equal(GamesBeforeRating, AnalyticsStorageHelper.GetGameCount());
        var toast = game.Find<MissionsToastView>();
        var toastSeen = WatchBeside(game, toast, RatingPrompt.Instance.Window, seconds: 0.5f);
        game.Tap("Star 4");
        toastSeen |= WatchBeside(game, toast, RatingPrompt.Instance.Window, seconds: 0.5f);
        game.Shot("rating");
        // The cup just won finishes a mission, whose toast comes with the prompt.
        Assert.True(toastSeen, "No mission toast came with the prompt.");
        game.Tap("RATING_SEND");
        Assert.Equal(4, RatingPrompt.Rating.Value);
    }

    /// <summary>
    /// Frame by frame, the toast leaves the whole of the prompt's panel in view, its ribbon and close button too; says
    /// whether the toast was on the screen.
    /// </summary>
    private static bool WatchBeside(Playtest game, MissionsToastView toast, RectNode panel, float seconds)
    {
        var (whole, seen) = (new Rect(0, 0, Screen.Size.X, Screen.Size.Y), false);
        for (var frame = 0; frame * game.FrameTime < seconds; frame++, game.Frames())
        {
            if (!toast.Node.ActiveInHierarchy || !toast.RectNode.ScreenRect.Overlaps(whole))
                continue;
            seen = true;
            var covered = panel
                .Children.OfType<RectNode>()
                .Prepend(panel)
                .Where(part => part.ActiveInHierarchy)
                .Select(part => part.ScreenRect.Intersect(toast.RectNode.ScreenRect))
                .FirstOrDefault(overlap => overlap.Width > 1 && overlap.Height > 1);
            Assert.True(covered == default, $"The mission toast covers the rating prompt's panel at {covered}.");
        }
        return seen;
    }

    /// <summary>From the settings, by the privacy button.</summary>
    private static void OptOutOfStatistics(Playtest game)
    {
        Assert.Single(game.AnalyticsEvents("app_rated"));
        game.WaitForClearMenu();
        game.Tap("Settings");
        var settings = game.WaitFor<SettingsPopup>();
        game.Tap(settings.gdprButton);
        game.Seconds(0.5f);
        game.Shot("privacy");
        // Wherever the privacy window leaves the taller settings it opened from, something whole stands over them:
        // their title and close button seen through a dimmer read as a second window stacked behind.
        var privacy = PrivacyScreen.Instance.Window.ScreenRect;
        var around = settings
            .Popup.SelfAndDescendants()
            .OfType<RectNode>()
            .Where(part => part.ActiveInHierarchy && !privacy.Contains(part.ScreenRect.Center))
            .ToList();
        Assert.NotEmpty(around);
        foreach (var part in around)
        {
            var over = UIEvents.HitTest(part.ScreenRect.Center);
            Assert.True(
                over is { Color.A: > 0.99f },
                $"{part.Path} shows through {over?.Node.Path} beside the privacy."
            );
        }
        // That one sheet is all that is drawn across the screen under the window: a dimmer under it would not be seen.
        var screen = ((RectNode)PrivacyScreen.Instance.Sheet).ScreenRect;
        var covers = PrivacyScreen
            .Instance.Sheet.GetAllInChildren<Graphic>()
            .Where(cover => cover.Color.A > 0 && cover.RectNode.ScreenRect.Intersect(screen) == screen);
        Assert.Equal(["Backdrop"], covers.Select(cover => cover.Node.Name));
        game.Tap(PrivacyScreen.Instance.StatisticsSwitch);
        game.Tap(PrivacyScreen.Instance.EraseButton);
        game.Tap(PrivacyScreen.Instance.CloseButton);

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.True(Palvex.IsPremium);
        Assert.False(File.Exists(AnalyticsLog.FilePath));
    }
}
