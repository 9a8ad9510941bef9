/*
 * Walks a veteran through settings, cups, cards, power-ups, shop and profile picture. Play calls
 * these methods in the order they stand, on a single launch, so each finds what the last one left:
 * Veteran adds the coins and gems, and Menus takes the token that Falls spends later.
 * CardsAndPowerUps ends on the power-ups tab, from which Shop opens its own; the others end at the
 * menu.
 */
using DariVor.Features.Shop;

namespace DariVor.Playtesting;

public sealed partial class TourScenario
{
    /// <summary>
    /// The order matters: CardsAndPowerUps zips these with its picture names, and Skins picks the
    /// floaties by index 1 and the characters by index 0.
    /// </summary>
    private static readonly string[] CardTabs = ["CARDS_CHARACTERS", "CARDS_FLOATIES", "CARDS_GLIDERS"];

    private static void Veteran(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        Rich();
        Look(game, "menu-veteran", 1.5f);
        Assert.True(game.CanTap(game.Find<MainMenuScreen>().EndlessModeButton));
    }

    private static void Menus(Playtest game)
    {
        game.Tap("Settings");
        var settings = game.WaitFor<SettingsPopup>();
        Look(game, "settings");
        game.Tap("Close", settings.Node);
        game.WaitUntil(() => !settings.Node.ActiveSelf);

        var cups = game.OpenTab<CupScreen>();
        Look(game, "cups");
        Assert.Contains(cups.Node.GetAllInChildren<CupView>(), cup => cup._cupButton.Interactable);

        // Back at the menu, a player who has never had a token is given one.
        game.OpenTab<MainMenuScreen>();
        var intro = game.WaitFor<SkipItsIntroPopup>();
        Look(game, "skip-intro", 1.6f);
        // Falls pays for its video revive with this token and then expects a balance of zero, so a
        // token missing or left over here fails there.
        game.Tap(intro.GetFreeSkipItButton);
        game.Tap(intro.GetFreeSkipItButton);
        game.WaitUntil(() => !intro.Node.ActiveSelf);
        game.WaitForClearMenu();
    }

    private static void CardsAndPowerUps(Playtest game)
    {
        var cards = game.OpenTab<CardScreen>();
        foreach (var (tab, name) in CardTabs.Zip(["riders", "floaties", "gliders"]))
        {
            game.Tap(tab, cards.Node);
            Look(game, $"cards-{name}", 0.8f);
        }
        // The loop ends on the gliders, so the first tab is opened again before the first card's
        // tile is tapped.
        game.Tap(CardTabs[0], cards.Node);
        game.Seconds(0.6f);
        var first = CardManager.Instance.ItemCards[0];
        var tile = cards.Node.GetAllInChildren<CardTile>().Single(each => each.Card == first);
        // Read before the tap, since the card's own level moves with the upgrade: a card at 1 must
        // read 2 once both pictures are taken.
        var level = first.Level.Value;
        game.Tap(tile.Upgrade!.UpgradeButton);
        Look(game, "card-upgrading", 0.3f);
        Look(game, "card-upgraded", 2);
        Assert.Equal(level + 1, first.Level.Value);

        game.OpenTab<PowerUpsScreen>();
        Look(game, "powerups-v1", 1);
        game.Tap(PowerUpsManager.Instance.GetPowerUpWidget(PowerUpType.Shock)!.upgradeButton);
        Look(game, "powerups-v1-bought", 0.3f);
    }

    private static void Shop(Playtest game)
    {
        game.OpenTab<IAPShopScreen>();
        Look(game, "shop");
        game.ScrollTo(game.Tile(CardPack.Small).button.Node);
        Look(game, "shop-packs");
        game.ScrollTo(game.Tile("mediumgems").button.Node);
        Look(game, "shop-gems");
        // Pick stops at the store's dialog, where Pay would go on to confirm; cancelling there
        // ends the visit without a purchase.
        game.Pick("mediumgems");
        Look(game, "shop-store", 0.4f);
        game.Tap("STORE_CANCEL");
        game.OpenTab<MainMenuScreen>();
        game.WaitForClearMenu();
    }

    private static void Profile(Playtest game)
    {
        game.Tap("Profile");
        var gallery = game.WaitFor<GalleryPopup>();
        Look(game, "gallery-empty", 0.5f);
        game.Tap(gallery.CloseButton);

        // Written only after the empty gallery has had its picture and been closed; the gallery is
        // then opened anew to show them.
        ProfileScenario.WritePictures();
        game.Tap("Profile");
        gallery = game.WaitFor<GalleryPopup>();
        ProfileScenario.Settle(game, gallery);
        Look(game, "gallery", 0.3f);
        game.Tap(ProfileScenario.Picture(gallery, "beach.png"));
        var cropper = game.WaitFor<CropperPopup>();
        Look(game, "cropper", 0.5f);
        game.Tap(cropper.ConfirmButton);
        game.WaitForClearMenu();
        Look(game, "menu-with-a-picture", 0.5f);
        Assert.True(PlayerProfileGenerator.Instance.HasProfilePicture);
    }
}
