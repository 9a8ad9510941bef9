namespace DariVor.Features.Cards;

/// <summary>How a feature hands the player a pack.</summary>
public static class CardPacks
{
    /// <summary>With the skin shop on, opens a pack of <paramref name="rarity"/>; otherwise the classic one.</summary>
    public static void Open(
        CardPack classic,
        ScreenPlacement placement,
        Action? callback,
        CardRarity rarity = CardRarity.None
    )
    {
        if (FeatureManager.Configuration.SkinShop)
            CardPackManager.Instance.OpenCardPack(rarity, callback, placement);
        else
            OpenClassic(classic, placement, callback);
    }

    public static void OpenClassic(CardPack pack, ScreenPlacement placement, Action? callback) =>
        UIManager.Instance.OpenScreen<CardPackOpeningScreen>()?.StartCardPackSequence(pack, placement, callback);
}
