using DariVor.Features.Shop;

namespace DariVor.Features.Cards;

/// <summary>
/// The one way to hand the player a pack. The skin shop's switch chooses the screen that plays it: with it on, the
/// rarity screen plays a pack of the pack's rarity; with it off, the classic screen plays one of its product and count.
/// </summary>
public static class CardPacks
{
    /// <param name="pack">Its rarity is for the rarity screen, its product and count for the classic one.</param>
    /// <param name="placement">Where the pack was given, which analytics hears and which the player leaves for.</param>
    /// <param name="then">Runs once the player has left the pack, after the placement's own way on.</param>
    public static void Open(CardPack pack, ScreenPlacement placement, Action? then = null)
    {
        if (FeatureManager.Configuration.SkinShop)
            CardPackManager.Instance.OpenCardPack(pack.CardRarity, WayOn(placement) + then, AsReported(placement));
        else
            UIManager
                .Instance.OpenScreen<CardPackOpeningScreen>()
                ?.StartCardPackSequence(pack with { CardRarity = CardRarity.None }, placement, then);
    }

    // The classic screen leaves for a placement's tab by itself; the rarity screen only calls back, so it is given
    // the tab here. A special offer's pack leads home from the rarity screen, but to the shop from the classic one.
    private static Action? WayOn(ScreenPlacement placement) =>
        placement switch
        {
            ScreenPlacement.shop => NavigationBar.Instance.OpenTab<IAPShopScreen>,
            ScreenPlacement.special_offer or ScreenPlacement.special_offer_popup or ScreenPlacement.chestRoom =>
                NavigationBar.Instance.OpenTab<MainMenuScreen>,
            ScreenPlacement.missions => NavigationBar.Instance.OpenTab<MissionsScreen>,
            _ => null,
        };

    // On the rarity screen, a won cup's pack is counted with the dinosaur race's cup packs.
    private static ScreenPlacement AsReported(ScreenPlacement placement) =>
        placement == ScreenPlacement.eliminationRace ? ScreenPlacement.endLevel : placement;
}
