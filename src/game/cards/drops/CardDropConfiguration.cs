/*
 * Finds the odds for a pack's rarity, or null, which RarityCardDropEngine answers with an empty
 * pack.
 */
namespace DariVor.Features.Cards.CardDrop;

public sealed class CardDropConfiguration : ExportableScripableObject
{
    public required List<CardPackDropConfig> CardPackDropConfigs { get; init; }

    public CardPackDropConfig? Find(CardRarity rarity) =>
        CardPackDropConfigs.Find(pack => pack.CardPackRarity == rarity);
}
