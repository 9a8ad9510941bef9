namespace DariVor.Features.Cards.CardDrop;

/// <summary>Decides what a pack holds. It grants nothing, and a shortage only makes the pack smaller.</summary>
public interface ICardDropEngine
{
    List<CardData> DropCards(int count, CardRarity rarity);
}
