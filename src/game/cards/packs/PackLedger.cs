namespace DariVor.Features.Cards;

/// <summary>
/// The cards of one opening that are still to be granted. Each is saved as owed in the frame that draws it and
/// leaves the save in the frame that grants it, so a game that ends in between, as a killed one does, grants it at
/// its next launch; the opening itself keeps no list of its own.
/// </summary>
public sealed class PackLedger
{
    private readonly List<CardData> owed = [];

    /// <summary>Owes the cards that the opening has just drawn, its first or the extra ones that a video earns.</summary>
    public void Owe(IReadOnlyList<CardData> cards)
    {
        OwedCards.Owe(cards);
        owed.AddRange(cards);
    }

    /// <summary>Grants a card that is owed, once: its currency, or a copy.</summary>
    public void Grant(CardData card, Node? origin = null)
    {
        if (owed.Remove(card))
            OwedCards.Pay(card, origin);
    }

    /// <summary>Grants a card that the player lacks by unlocking it, which gives its first copy.</summary>
    public void Unlock(CardData card)
    {
        if (!owed.Remove(card))
            return;
        CardManager.Instance.UnlockCard(card.Settings.Id);
        OwedCards.Settle(card);
    }

    /// <summary>Whatever cuts an opening short, the player keeps its cards.</summary>
    public void GrantTheRest()
    {
        while (owed.Count > 0)
            Grant(owed[0]);
    }
}
