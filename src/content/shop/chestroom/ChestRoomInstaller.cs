/*
 * Sets up the chest room in two steps, one for each scene. UIScene calls InstallViews for the
 * controller with its prizes, the page and the menu's keys; GameScene, loaded later, calls
 * InstallManager for the manager that holds the key's track template.
 */
using DariVor.Content.UI;
using static ChestRoomChestRewardType;

namespace DariVor.Content.Shop;

public static class ChestRoomInstaller
{
    public static void InstallViews(UIRoot ui)
    {
        ui.Scene.AddManager(
            new ChestroomController
            {
                Config = new() { KeyProbabilityOvertake = 0.5f },
                ChestRoomChestsConfig = new() { ChestPrizes = Prizes() },
            }
        );
        ui.Add(ChestRoomPage.Build());
        // MainMenuSlots must already have been added to ui.
        ui.Get<MainMenuSlots>().LeftRail.With(KeyWidgets.MenuKeys());
    }

    public static void InstallManager(Scene scene) =>
        scene.AddManager(
            new ChestRoomManager { keyInTrackTemplate = KeyModel.OnTrack, keyInTrackSpawnTimeMinMax = new(4, 10) }
        );

    /// <summary>
    /// Equal entries are separate prizes: 50 and 100 each stand twice, which makes nine in all.
    /// </summary>
    private static List<ChestroomPrize> Prizes() =>
        [
            new(50, 0.6f),
            new(50, 0.6f),
            new(100, 0.7f),
            new(100, 0.7f),
            new(250, 0.9f),
            new(Gems, "", 2, 0.7f),
            new(Gems, "", 3, 0.8f),
            new(Gems, "", 5, 0.9f),
            new(ChestRoomChestRewardType.CardPack, Features.Cards.CardPack.Medium, 10, 1),
        ];
}
