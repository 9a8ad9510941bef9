using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;

namespace DariVor.Playtesting;

public static class ShopSteps
{
    extension(Playtest game)
    {
        public IAPShopItemWidget Tile(string productId) =>
            game.Find<IAPShopScreen>().iAPShopItemWidget.Single(tile => tile.productId == productId);

        /// <summary>Scrolls to a product and taps its button.</summary>
        public void Pick(string productId)
        {
            var button = game.Tile(productId).button;
            game.WaitUntil(() => button.Interactable);
            game.ScrollTo(button.Node);
            game.Tap(button);
        }

        /// <summary>Buys off the adverts, by the menu's button and the shop's tile.</summary>
        public void BuyNoAds()
        {
            game.Tap("NoAds");
            game.WaitForScreen<IAPShopScreen>();
            game.Tap("noadshybrid");
            game.Tap("STORE_CONFIRM");
            game.WaitForText("PURCHASED");
        }

        /// <summary>Buys a product through the store's dialog.</summary>
        public void Pay(string productId)
        {
            game.Pick(productId);
            game.Tap("STORE_CONFIRM");
            game.Frames(2);
        }

        /// <summary>
        /// Leaves so many races, and the menu greets the player with the offer on coming back from the last of them,
        /// not before: the offer is due at the menu once a race of its level is ready, and waits for the other popups
        /// that are due to have their turn.
        /// </summary>
        public SpecialOfferPromptPopup WaitForOfferPrompt(int visits)
        {
            game.WaitForScreen<MainMenuScreen>();
            for (var visit = 1; visit <= visits; visit++)
            {
                Assert.False(
                    UIManager.Instance.CurrentPopup is SpecialOfferPromptPopup,
                    $"The offer came before visit {visit}."
                );
                game.WaitForClearMenu();
                game.StartRace();
                game.Tap("Back");
                game.WaitForScreen<MainMenuScreen>();
            }
            return Assert.IsType<SpecialOfferPromptPopup>(UIManager.Instance.CurrentPopup);
        }
    }
}
