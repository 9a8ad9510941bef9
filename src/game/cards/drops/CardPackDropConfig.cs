namespace DariVor.Features.Cards.CardDrop;

public sealed class CardPackDropConfig
{
    public CardRarity CardPackRarity;
    public int CardCount;

    /// <summary>How many of the first draws take the pack's own rarity.</summary>
    public int GuaranteedRarityCardCount = 1;
    public float ItemCardChance = 0.5f;
    public float RareCardChance = 0.3f;
    public float EpicCardChance = 0.2f;
}
