/*
 * Visits the skins cohort's own screens, the special offer's prompt and the developer's menu,
 * taking a picture at each stop. Skins relies on its caller having relaunched into that cohort,
 * while OfferPrompt and Cheats each relaunch the game themselves. Cheats changes only the
 * developer flag of the current setup, so it stays in whichever cohort ran before it.
 */
using DariVor.Features.DevTools;
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;

namespace DariVor.Playtesting;

public sealed partial class TourScenario
{
    /// <summary>
    /// OfferPrompt saves a RaceNum one below this, 7, so that the offer is not yet due when the
    /// menu first shows.
    /// </summary>
    private const int OfferLevel = 8;

    /// <summary>The screens that only the skins cohort has, and the rarity pack.</summary>
    private static void Skins(Playtest game)
    {
        game.WaitForClearMenu();
        Rich();
        Look(game, "menu-neutral", 1.5f);

        var shop = game.OpenTab<SkinShopScreen>();
        Look(game, "skin-shop", 1.2f);
        game.Tap(CardTabs[1], shop.Node);
        Look(game, "skin-shop-floaties", 1.2f);
        game.Tap(CardTabs[0], shop.Node);

        var powerUps = game.OpenTab<PowerUpsUIV2Screen>();
        Look(game, "powerups-v2", 1);
        game.Tap(powerUps.Widgets[0].button);
        Look(game, "powerups-v2-picked", 0.6f);
        game.Tap(powerUps.upgradeButton);
        Look(game, "powerups-v2-selecting", 1.4f);
        // The choosing ends in its own time, so the last picture waits for the flag, for up to 8
        // seconds, and not for a fixed pause.
        game.WaitUntil(() => !powerUps.IsUpgrading, 8);
        Look(game, "powerups-v2-unlocked", 0.3f);

        game.OpenTab<IAPShopScreen>();
        game.Pick("Common");
        OpenRarityPack(game);
        game.WaitForScreen<IAPShopScreen>();

        game.OpenTab<MainMenuScreen>();
        game.WaitForClearMenu();
        game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
        game.WaitForScreen<EventsPageScreen>();
        Look(game, "events-page", 0.6f);
        game.Tap(EventsPageManager.Instance.EventsPageBackButton);
        game.WaitForClearMenu();

        game.StartRace();
        game.Fall();
        Look(game, "revive-skins", 1);
        game.Revive();
        game.Tap("Back");
        game.WaitForClearMenu();
    }

    private static void OfferPrompt(Playtest game)
    {
        // Become wipes the store and reaches cup 3 before it runs this save, so the race number
        // written here is not wiped with the rest.
        Become(
            game,
            Cohorts.Default,
            3,
            TimeSpan.FromMinutes(5),
            save: () => DataManager.SetRaceSettings(new() { RaceNum = OfferLevel - 1 })
        );
        // The first visit's menu belongs to the tokens' introduction.
        var prompt = game.WaitForOfferPrompt(visits: 2);
        Look(game, "offer-prompt", 3.2f);
        game.Tap(prompt.noThanksButton);
        game.WaitForClearMenu();
    }

    /// <summary>The developer's menu, which only a game started with --dev offers.</summary>
    private static void Cheats(Playtest game)
    {
        game.Relaunch(setup: game.Setup with { IsDeveloper = true });
        game.WaitForClearMenu();
        game.PressKey(Key.F1);
        Look(game, "cheats", 0.4f);
        var section = DebugMenu.Instance.Window.Find("Cheats page")!.Find("Currency section")!;
        game.Tap(section.Children[0]);
        Look(game, "cheats-currency", 0.4f);
        // The tap must have left the section with more than the one child that was tapped.
        Assert.True(section.Children.Count > 1);
        Assert.True(DebugMenu.Instance.IsOpen);
    }
}
