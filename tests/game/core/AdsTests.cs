using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class AdsTests
{
    // Moments are F(ail), S(uccess) or A(ny); each is either skipped (-) or shown (x).
    [Theory]
    [InlineData("\"IsEnabled\": false", "FS", "xx")]
    [InlineData("", "FSA", "---")]
    [InlineData("\"InterstitialIgnoredLevel\": 3", "FS", "x-")]
    [InlineData("\"InterstitialIgnoredCategory\": 0", "FSA", "-xx")]
    [InlineData("\"InterstitialIgnoredMaxCount\": 2", "FAAFFS", "--x-xx")]
    [InlineData("\"InterstitialIgnoredGameCount\": 1", "FF", "-x")]
    public void Onboarding_spares_a_player_at_level_4_the_right_interstitials(string rule, string moments, string shown)
    {
        using var game = Launch.Booted(
            $$"""{ "AdsOnboardingRemoteConfig": { "IsEnabled": true, {{rule}} } }""",
            racesWon: 3
        );
        var outcome = "";
        foreach (var moment in moments)
        {
            var category = Enum.GetValues<InterstitialCategory>().Single(value => $"{value}"[0] == moment);
            var hasContinued = false;
            Palvex.OnGameStarted("1", null, null);
            AdsController.ShowInterstitial(() => hasContinued = true, ignoreConditions: true, "test", category);
            outcome += hasContinued ? '-' : 'x';
            AdvertPlayer.Instance.Close();
            Assert.True(hasContinued);
        }
        Assert.Equal(shown, outcome);
    }

    // A video's price is paid with one token while the player holds any, at once and without the video; without
    // one the video plays, and grants the same when watched to its end.
    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void A_skip_token_pays_for_a_video_upgrade_in_its_place(int tokens, bool watches)
    {
        using var game = Launch.Booted("""{ "PowerUpsRemoteConfiguration": { "IsV2": true, "BuyWithRV": true } }""");
        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, tokens, TransactionPlacement.cheat);
        var screen = game.OpenTab<PowerUpsUIV2Screen>();
        var before = UpgradeSteps();

        game.Tap(screen.rvUpgradeButton);
        Assert.Equal(watches, AdvertPlayer.Instance.IsPlaying);
        if (watches)
            game.WatchAdvert();
        game.Seconds(6);

        Assert.Equal(before + 1, UpgradeSteps());
        Assert.Equal(Math.Max(0, tokens - 1), CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts));
        var spent = game.AnalyticsEvents("skipit_used");
        Assert.Equal(watches ? 0 : 1, spent.Count);
        Assert.All(
            spent,
            used =>
                Assert.Equal(
                    "skipit_powerup_v2_upgrade",
                    used.GetProperty("context").GetProperty("placement").GetString()
                )
        );
    }

    // An unlocked kind counts one step for being unlocked and one for each level above its first.
    private static int UpgradeSteps()
    {
        var powerUps = PowerUpsManager.Instance;
        return powerUps.GetUnlockedPowerUps().Sum(type => 1 + powerUps.GetPowerUpV2CurrentLevel(type));
    }

    [Fact]
    public void Locked_tokens_are_not_spent_and_a_second_request_is_refused()
    {
        using var game = Launch.Booted(
            """{ "FlowRemoteConfiguration": { "Json": "{\"FlowLevels\":[{\"Level\":0,\"Features\":7}]}" } }"""
        );
        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, 2, TransactionPlacement.cheat);
        List<bool> rewards = [];
        GameSpeed.Chosen = 0.5f;

        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(rewards.Add, "revive");
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(rewards.Add, "revive");
        game.WatchAdvert();
        game.SeeAdvertLeave();

        Assert.Equal([false, true], rewards);
        Assert.Equal(2, CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts));
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_connectivity_gate_holds_a_start_until_the_device_is_back_online()
    {
        using var game = Launch.Booted();
        var (gate, calls) = (ConnectivityGate.Instance, new List<string>());
        gate.RegisterInGameActions(() => calls.Add("lost"), () => calls.Add("back"));

        gate.TryStart(() => calls.Add("first"));
        gate.SetOnline(false);
        gate.TryStart(() => calls.Add("second"));
        gate.SetOnline(true);

        Assert.Equal(["first", "lost", "back", "second"], calls);
    }

    [Fact]
    public void An_advert_fades_in_over_a_game_that_plays_on_unless_racing_and_fades_out_leaving_taps_to_it()
    {
        using var game = Launch.Booted();
        var card = game.Find<AdvertCard>();

        Palvex.ShowInterstitial(null, ignoreConditions: true);
        game.Frames();
        Assert.InRange(card.Veil.Alpha, 0.01f, 0.5f);
        Assert.Equal(1f, Time.Scale);
        // Its close button takes no tap before it shows: a tap there on the screen beneath closes nothing unseen.
        game.TapAt(Reach.CentreOf(card.CloseButton.Node));
        Assert.True(AdvertPlayer.Instance.IsPlaying);
        game.WaitUntil(() => card.Veil.Alpha >= 1);
        game.Frames();
        Assert.Equal(0f, Time.Scale);

        AdvertPlayer.Instance.Close();
        game.Frames();
        Assert.True(card.Sheet.ActiveSelf);
        Assert.False(card.Veil.BlocksRaycasts);
        // Its words go before its backdrop does, so that they never cross those of the screen beneath.
        Assert.InRange(card.Front.Alpha, 0.01f, 0.99f);
        Assert.Equal(1f, card.Veil.Alpha);
        game.WaitUntil(() => card.Veil.Alpha < 0.99f);
        Assert.Equal(0f, card.Front.Alpha);

        // One that comes while the last is leaving takes over from where it stands, rather than blink out first.
        var leaving = card.Veil.Alpha;
        Palvex.ShowInterstitial(null, ignoreConditions: true);
        game.Frames();
        Assert.True(card.Veil.Alpha > leaving, $"{card.Veil.Alpha} after {leaving}");
        AdvertPlayer.Instance.Close();
        game.WaitUntil(() => !card.Sheet.ActiveSelf);

        // In a race, either kind stops the game as soon as it comes, and holds it until the frame in which the fading
        // backdrop first lets the race be seen: that frame shows it as it was left, and the next goes on. A finger that
        // was on the racer from before, and moves meanwhile, steers nothing the player cannot see.
        game.StartRace();
        game.WaitUntil(() => GameManager.GameStarted);
        var racer = PlayerController.Instance.characterController;
        var grip = new Vector2(540, 900);
        game.Press(grip);
        foreach (var kind in new[] { AdvertKind.Rewarded, AdvertKind.Interstitial })
        {
            var (raceTime, distance) = (Time.Now, racer.pathFollower.FollowerDistancePassed);
            if (kind == AdvertKind.Rewarded)
                Palvex.ShowRewardedVideo(null);
            else
                Palvex.ShowInterstitial(null, ignoreConditions: true);
            Assert.Equal(0f, Time.Scale);
            if (kind == AdvertKind.Rewarded)
                game.WatchAdvert();
            else
            {
                game.WaitUntil(() => card.Veil.Alpha >= 1);
                AdvertPlayer.Instance.Close();
            }
            var roll = racer.GetCurrentRotation();
            game.MoveTo(grip += new Vector2(kind == AdvertKind.Rewarded ? 300 : -300, 0));
            game.WaitUntil(() => card.Veil.Alpha < 1);
            Assert.True(raceTime == Time.Now, $"The race went on unseen beneath the {kind}.");
            Assert.Equal(distance, racer.pathFollower.FollowerDistancePassed);
            Assert.Equal(roll, racer.GetCurrentRotation());
            game.Frames();
            Assert.True(Time.Now > raceTime, $"The race stood still after the {kind} showed.");
            game.SeeAdvertLeave();
        }
    }

    [Fact]
    public void An_advert_asked_for_as_the_last_one_closes_keeps_the_race_still_until_the_game_shows_again()
    {
        using var game = Launch.Booted();
        var card = game.Find<AdvertCard>();
        game.StartRace();
        game.WaitUntil(() => GameManager.GameStarted);
        var raceTime = Time.Now;

        // A video whose end asks for an interstitial at once: the game must not run on between the two.
        var chained = false;
        Palvex.ShowRewardedVideo(_ =>
        {
            chained = true;
            Palvex.ShowInterstitial(null, ignoreConditions: true);
        });
        game.WaitUntil(() => chained);
        game.Frames();
        Assert.True(AdvertPlayer.Instance.IsPlaying);
        Assert.True(raceTime == Time.Now, "The race went on between the two adverts.");

        game.WaitUntil(() => card.Veil.Alpha >= 1);
        AdvertPlayer.Instance.Close();
        game.WaitUntil(() => card.Veil.Alpha < 1);
        Assert.True(raceTime == Time.Now, "The race went on unseen beneath the second advert.");
        game.Frames();
        Assert.True(Time.Now > raceTime, "The race stood still after the second advert showed it.");
        game.SeeAdvertLeave();
    }
}
