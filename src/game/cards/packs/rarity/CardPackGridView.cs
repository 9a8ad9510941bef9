namespace DariVor.Features.Cards;

/// <summary>The slots that the cards of a rarity pack land in.</summary>
public sealed class CardPackGridView : UIComponent
{
    private int _cardCount;
    private int _cardIndex;

    public required RectNode singleCard { get; init; }

    /// <summary>In the order in which they are filled.</summary>
    public required IReadOnlyList<RectNode> allCards { get; init; }

    public void Initialize(int cardCount)
    {
        (_cardCount, _cardIndex) = (cardCount, 0);
        singleCard.SetActive(cardCount < 2);
        foreach (var (index, slot) in allCards.Index())
            slot.SetActive(cardCount >= 2 && index < cardCount);
    }

    /// <summary>The slot of the next card.</summary>
    public RectNode GetCardPositionRectTransform() => _cardCount == 1 ? singleCard : allCards[_cardIndex];

    public void IncreaseIndex(RectNode placedCard)
    {
        placedCard.Position = GetCardPositionRectTransform().Position;
        _cardIndex++;
    }
}
