namespace DariVor.Features.Cards;

/// <summary>The way into the rarity pack screen.</summary>
public sealed class CardPackManager : SingletonMB<CardPackManager>
{
    public required CardPackConfiguration Config { get; init; }
    public required CardPackScreen cardPackScreen { get; init; }

    /// <param name="onCompleteCallBack">Runs when the player leaves the screen.</param>
    /// <param name="screenPlacement">For analytics only.</param>
    public void OpenCardPack(CardRarity cardPackRarity, Action? onCompleteCallBack, ScreenPlacement screenPlacement)
    {
        if (Config.GetCardPackSettings(cardPackRarity) is not { } settings)
        {
            Log.Error($"No CardPackSettings found with {cardPackRarity} rarity.");
            return;
        }
        UIManager.Instance.OpenScreen(cardPackScreen);
        cardPackScreen.OpenCardPack(settings, onCompleteCallBack, screenPlacement);
        MissionsReportController.ReportMission(MissionsType.Collect_Cardpack);
    }

    /// <summary>Reveals and grants one card, without a pack.</summary>
    public void OpenCard(CardData? cardData, Action? onCompleteCallBack)
    {
        if (cardData is null)
        {
            Log.Error("Incorrect CardData.");
            return;
        }
        UIManager.Instance.OpenScreen(cardPackScreen);
        cardPackScreen.OpenCard(cardData, onCompleteCallBack);
    }
}
