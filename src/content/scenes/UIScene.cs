/*
 * Fills the UI scene in two stages: services and catalogues go into the scene first, then one
 * UIRoot is passed from installer to installer to collect the views. The order counts, because
 * later installers look up views that earlier ones have added.
 */
using DariVor.Content.Core;
using DariVor.Content.UI;

namespace DariVor.Content;

/// <summary>The screens and popups, and the services that they need when they are created. Loaded second.</summary>
public static class UIScene
{
    public static void Build(Scene scene)
    {
        CoreInstaller.InstallServices(scene);
        Opponents.PowerUpsInstaller.Install(scene);
        Cards.CardsInstaller.InstallCollection(scene);
        Shop.ShopInstaller.InstallCatalogue(scene);
        var ui = new UIRoot(scene);
        UIInstaller.Install(ui);
        Progression.MissionsInstaller.InstallViews(ui);
        Progression.LeaguesInstaller.Install(ui);
        Race.RaceScreensInstaller.Install(ui);
        Events.JurassicInstaller.Install(ui);
        Events.CollectInstaller.Install(ui);
        Events.EventsPageInstaller.Install(ui);
        Cards.PacksInstaller.Install(ui);
        Shop.ChestRoomInstaller.InstallViews(ui);
        Opponents.ProfilePictureInstaller.Install(ui);
        SkipTokenViews.Install(ui);
        // Needs IAPShopScreen and MainMenuSlots in ui already. It also follows the chest room's
        // views, which puts the bubble under the keys in the left rail.
        Shop.ShopInstaller.InstallOffers(ui);
        StatUpgrades.StatUpgradesInstaller.Install(ui);
    }
}
