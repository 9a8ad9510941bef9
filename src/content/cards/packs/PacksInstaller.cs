/*
 * Adds both pack screens to the interface, then registers the manager, which needs the finished
 * rarity screen.
 */
namespace DariVor.Content.Cards;

public static class PacksInstaller
{
    public static void Install(UIRoot ui)
    {
        ui.Add(ClassicPackPage.Build(ui.Scene));
        var rarityScreen = ui.Add(RarityPackPage.Build());
        ui.Scene.AddManager(new CardPackManager { Config = PackShow.Build(), cardPackScreen = rarityScreen });
    }
}
