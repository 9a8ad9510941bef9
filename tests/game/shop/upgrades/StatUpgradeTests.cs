/*
 * Tests the glide upgrade, the income earned while away and the speed effects that grow with the
 * glide level. The constructor boots a game for each test, and levels are written straight to the
 * store under their keys. Effects are initialised again after such a write before their new values
 * are checked.
 */
using DariVor.Features.Upgrades;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class StatUpgradeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test, so no stored level carries over
    /// through this field.
    /// </summary>
    private readonly Playtest game = Playtest.Launch(seed: 1);

    public StatUpgradeTests() => game.WaitUntilBooted();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePanelIsOutOfReachAndItsButtonIsFreeOnceThenAsksForAVideo()
    {
        var glide = UpgradeManager.Instance.gliderButton;
        game.Seconds(1);
        Assert.False(game.CanTap(glide.button.Node));
        Assert.False(game.CanTap(game.Find<UpgradeUIHandler>().gliderButton.Node));

        // Upgrade is called directly because the button has just been shown to be out of reach of
        // a tap.
        glide.Upgrade();
        Assert.Equal((2, true), (Store.GetInt("Glide"), glide.standartFree.ActiveSelf));
        Store.Set("Glide", 19);
        // At 19 the call only asks for a video. The level moves to 20, the last one, when that has
        // been watched, and the button then goes dead.
        glide.Upgrade();
        Assert.Equal(19, Store.GetInt("Glide"));
        game.WatchAdvert();
        Assert.Equal((20, true, false), (Store.GetInt("Glide"), glide.maxImage.ActiveSelf, glide.button.Interactable));
    }

    [Fact]
    public void OfflineIncomeNeedsALevelAndAMinimumAbsenceAndIsCapped()
    {
        var income = new PassiveIncomeSystem(1, 0.5f, minTimeInMinutes: 10, maxTimeInMinutes: 110, multiplier: 3);
        (int, int) After(int minutes, int level) =>
            (income.CalculateGold(RealDateTime.LocalNow.AddMinutes(-minutes).Ticks, level, out var share), share);

        // No level earns nothing, and neither do 9 minutes, below the minimum of 10. At level 2
        // the rate is 1.5, so 35 minutes give 52.5, cut to 52, and (35 - 10) / (110 - 10) is a
        // share of 25. An absence of 999 minutes counts as 110.
        Assert.Equal([(0, 0), (0, 0), (52, 25), (110, 100)], [After(60, 0), After(9, 1), After(35, 2), After(999, 1)]);
    }

    [Fact]
    public void AVideoMultipliesTheOfflineIncome()
    {
        var income = game.Find<UpgradeSpecAPI>();
        Store.Set("PassiveIncome", 1);
        Store.Set(UpgradeConst.KEY_PASSIVE_INCOME_TIME_VAL, $"{RealDateTime.LocalNow.AddHours(-1).Ticks}");
        income.OfferOfflineIncome();
        game.Frames(2);
        game.Find<ClaimRewardedButton>().Claim();
        game.WatchAdvert();
        game.Seconds(2);
        // An hour at one coin a minute makes 60, and the video triples it to 180.
        Assert.Equal((180, false), (UpgradeSpecAPI.passiveIncomeSpecValue, income.claimPopup.ActiveSelf));
    }

    [Fact]
    public void TheViewWidensAndTheLinesThickenWithTheGlideLevel()
    {
        var effect = UpgradeEffectControl.Instance;
        effect.Initialize();
        Assert.Equal((73f, 0f), (effect.FieldOfViewAt(37.5f), effect.EmissionAt(50)));
        Store.Set("Glide", 3);
        // The level stored above is put to use by initialising again: at speed 50 the view is then
        // 79 and the lines emit 60, where the first level gave none.
        effect.Initialize();
        Assert.Equal(79, effect.FieldOfViewAt(50), 0.01f);
        Assert.Equal(60, effect.EmissionAt(50), 0.01f);
        Assert.Equal(0, effect.EmissionAt(20));
    }

    [Fact]
    public void TheLinesStopInThePoolAndComeBackInTheNextRace()
    {
        Store.Set("Glide", 20);
        game.StartRace();
        var effect = UpgradeEffectControl.Instance;
        PlayerController.Instance.characterController.SetDifficultySpeed(20);
        game.WaitUntil(() => effect._speedFx?.RateOverTime > 100);

        // Raised by hand, the event must stop the lines although the level and the speed are still
        // high.
        EventBus.OnEnterPool?.Invoke();
        game.Seconds(0.5f);
        Assert.False(effect._speedFx!.IsEmitting);

        // The countdown of the next race.
        effect.OnCountDownStart();
        // Start and finish are called in the order of a real countdown, after which the lines have
        // to emit again.
        effect.OnCountDownFinish();
        game.Seconds(0.5f);
        Assert.True(effect._speedFx.IsEmitting);
    }
}
