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
}
