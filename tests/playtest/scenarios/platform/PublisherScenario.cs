using DariVor.Content.Kit;
using DariVor.Engine.UI;
using DariVor.Features.CupRoulette;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>Everything of the publisher's that a player meets: videos, tokens, interstitials, privacy and rating.</summary>
public sealed class PublisherScenario : Scenario
{
    private const int GamesBeforeRating = 8;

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
        var page = Layer("Offer", VideoButton(Raw("x2"), "double_reward", out var button).Centre(y: -420));
        page.With(new Canvas { SortOrder = (int)UILayer.Popups }).Spawn();
        var icon = page.GetInChildren<RVButton>()?.RVImage;
        button.Clicked += () =>
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(rewards.Add, "double_reward", button.RectNode);

        game.Frames(2);
        Palvex.SetRewardedVideoAvailable(false);
        Assert.Same(Icons.SkipToken, icon?.Sprite);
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
        Assert.Equal(1, Time.Scale);
        page.Destroy();
    }

    private static void MeetInterstitials(Playtest game)
    {
        var continued = 0;
        Assert.False(IsShown());
        game.Seconds(40);
        Assert.True(IsShown());
        game.Seconds(5);
        game.Shot("interstitial");
        Assert.Equal(1, continued);
        game.CloseAdvert();
        Assert.False(IsShown());

        Palvex.ShowBanner();
        game.Shot("banner");
        Assert.True(AdvertBanner.Instance.Strip.ActiveSelf);
        Palvex.EnablePremium();
        game.Seconds(40);
        Assert.False(IsShown());
        Assert.False(AdvertBanner.Instance.Strip.ActiveSelf);
        Assert.Equal(4, continued);

        bool IsShown()
        {
            AdsController.ShowInterstitial(() => continued++, false, "after_death", InterstitialCategory.Fail);
            return AdvertPlayer.Instance.IsPlaying;
        }
    }

    private static void Rate(Playtest game)
    {
        for (var games = AnalyticsStorageHelper.GetGameCount(); games < GamesBeforeRating; games++)
        {
            Assert.False(RatingPrompt.Instance.IsOpen);
            Palvex.OnGameStarted("1", null, null);
            Palvex.OnGameFinished(new() { status = true, level = "1" });
            EventBus.OnMainMenu?.Invoke();
        }
        game.Seconds(0.5f);
        game.Tap("Star 4");
        game.Seconds(0.5f);
        game.Shot("rating");
        game.Tap("RATING_SEND");
        Assert.Equal(4, RatingPrompt.Rating.Value);
    }

    private static void OptOutOfStatistics(Playtest game)
    {
        Assert.Single(game.AnalyticsEvents("app_rated"));
        Palvex.ShowPrivacySettings();
        game.Seconds(0.5f);
        game.Shot("privacy");
        game.Tap(PrivacyScreen.Instance.StatisticsSwitch);
        game.Tap(PrivacyScreen.Instance.EraseButton);
        game.Tap(PrivacyScreen.Instance.CloseButton);

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.True(Palvex.IsPremium);
        Assert.False(File.Exists(AnalyticsLog.FilePath));
    }
}
