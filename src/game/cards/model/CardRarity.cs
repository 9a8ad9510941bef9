namespace DariVor.Features.Cards;

/// <summary>None doubles as the filter for every rarity and as the rarity of classic packs.</summary>
public enum CardRarity : byte
{
    None,
    Common,
    Rare,
    Epic,
}
