using DariVor.Features.Cards.CardDrop;

namespace DariVor.Content.Cards;

/// <summary>The odds of the rarity packs. No pack can hold more than six cards.</summary>
public static class PackDrops
{
    public static CardDropConfiguration Build() =>
        new()
        {
            CardPackDropConfigs =
            [
                // The free pack guarantees nothing, as no card has its rarity.
                Pack(CardRarity.None, cards: 3, guaranteed: 0, item: 0.45f, rare: 0.2f, epic: 0.04f),
                Pack(CardRarity.Common, cards: 3, guaranteed: 1, item: 0.6f, rare: 0.25f, epic: 0.05f),
                Pack(CardRarity.Rare, cards: 4, guaranteed: 1, item: 0.65f, rare: 0.35f, epic: 0.1f),
                Pack(CardRarity.Epic, cards: 6, guaranteed: 1, item: 0.8f, rare: 0.4f, epic: 0.2f),
            ],
        };

    private static CardPackDropConfig Pack(
        CardRarity rarity,
        int cards,
        int guaranteed,
        float item,
        float rare,
        float epic
    ) =>
        new()
        {
            CardPackRarity = rarity,
            CardCount = cards,
            GuaranteedRarityCardCount = guaranteed,
            ItemCardChance = item,
            RareCardChance = rare,
            EpicCardChance = epic,
        };
}
