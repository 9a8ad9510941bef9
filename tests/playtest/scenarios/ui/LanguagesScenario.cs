using DariVor.Features.Shop;

namespace DariVor.Playtesting;

/// <summary>The busiest screens in the languages with the longest words and the most letters of their own.</summary>
public sealed class LanguagesScenario : Scenario
{
    /// <summary>A text that had to shrink below this cannot be read in a small window.</summary>
    private const float SmallestSize = 22;

    public override string Name => "languages";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(2);

    public override void Play(Playtest game)
    {
        foreach (
            var (language, play) in new[]
            {
                ("German", "SPIELEN"),
                ("Russian", "ИГРАТЬ"),
                ("Turkish", "OYNA"),
                ("Polish", "PLAY"),
            }
        )
        {
            game.Relaunch(setup: game.Setup with { Device = game.Setup.Device with { Language = language } });
            game.WaitForClearMenu();
            game.WaitForText(play);
            if (language == Localization.Language)
                Tour(game, language.ToLowerInvariant());
        }
    }

    private static void Tour(Playtest game, string language)
    {
        game.Tap("Settings");
        Look("settings");
        UIManager.Instance.CurrentPopup?.Close();
        game.OpenTab<IAPShopScreen>();
        Look("shop");
        game.OpenTab(MenuSteps.CardsPage);
        Look("cards");
        game.OpenTab(MenuSteps.PowerUpsPage);
        Look("powerups");
        // A cohort without missions keeps their tab locked.
        if (MissionsManager.IsEnabled)
        {
            game.OpenTab<MissionsScreen>();
            Look("missions");
        }
        game.OpenTab<CupScreen>();
        Look("cups");
        game.OpenTab<MainMenuScreen>();
        game.StartRace();
        game.Fall();
        Look("revive");

        void Look(string screen)
        {
            game.Seconds(0.6f);
            game.Shot($"{language}-{screen}");
            UIView? view = UIManager.Instance.CurrentPopup;
            var squeezed = Reach
                .Labels((view ?? UIManager.Instance.CurrentScreen)?.Node)
                .Where(label => label.RenderedFontSize < SmallestSize);
            Assert.Empty(squeezed.Select(label => label.PlainText).Where(text => text.Length > 0));
        }
    }
}
