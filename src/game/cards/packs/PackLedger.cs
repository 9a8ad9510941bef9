using System.Text.Json;

namespace DariVor.Features.Cards;

/// <summary>
/// The cards of one opening: those drawn, in the order they come out of the pack, and those still to be granted.
/// Each is saved as owed in the frame that draws it and leaves the save in the frame that grants it, so a game that
/// ends in between, as a killed one does, grants it at its next launch. The screen that plays the opening keeps no
/// list of its own.
/// </summary>
public sealed class PackLedger
{
    private static readonly PlayerPrefsString Stored = new("CardPack_OwedCards");

    // A launch grants what the last one left before it owes anything itself.
    private static bool isSettled;

    private readonly List<CardData> owed = [];
    private List<CardData> drawn = [];
    private int takenOut;

    /// <summary>The cards of the latest draw: the pack's own, or the extra ones that a video earns.</summary>
    public IReadOnlyList<CardData> Drawn => drawn;

    /// <summary>The card of the latest draw that comes out of the pack next, if any is left.</summary>
    public CardData? Next => drawn.ElementAtOrDefault(takenOut);

    /// <summary>Owes the cards that the opening has just drawn, which then come out of the pack in their order.</summary>
    public void Owe(List<CardData> cards)
    {
        GrantLeftovers();
        Save([.. Load(), .. cards.Select(card => card.Settings.Id)]);
        owed.AddRange(cards);
        (drawn, takenOut) = (cards, 0);
    }

    /// <summary>Takes the next card of the latest draw out of the pack.</summary>
    public CardData TakeOut() => drawn[takenOut++];

    /// <summary>Grants a card that is owed, once: its currency, or a copy.</summary>
    public void Grant(CardData card, Node? origin = null)
    {
        if (!owed.Remove(card))
            return;
        if (card.Settings is CurrencyCardSettings payout)
            CurrencyManager.Instance.AddBalance(
                payout.CurrencyType,
                payout.Value,
                TransactionPlacement.cardPack,
                origin
            );
        else
            CardManager.Instance.AddCardCount(card.Settings.Id, 1);
        Settle(card);
    }

    /// <summary>Grants a card that the player lacks by unlocking it, which gives its first copy.</summary>
    public void Unlock(CardData card)
    {
        if (!owed.Remove(card))
            return;
        CardManager.Instance.UnlockCard(card.Settings.Id);
        Settle(card);
    }

    /// <summary>Whatever cuts an opening short, the player keeps its cards.</summary>
    public void GrantTheRest()
    {
        while (owed.Count > 0)
            Grant(owed[0]);
    }

    /// <summary>Grants, once in a launch, what an opening of an earlier launch was cut off from granting.</summary>
    public static void GrantLeftovers()
    {
        if (isSettled)
            return;
        isSettled = true;
        var left = new PackLedger();
        left.owed.AddRange(Load().Select(id => CardManager.Instance.GetCardData(id)).OfType<CardData>());
        Stored.Clean();
        left.GrantTheRest();
    }

    // Takes one copy of a card off what the save owes.
    private static void Settle(CardData card)
    {
        var ids = Load();
        if (ids.Remove(card.Settings.Id))
            Save(ids);
    }

    private static List<string> Load()
    {
        if (Stored.Value.Length == 0)
            return [];
        try
        {
            return Json.Read<StringListWrapper>(Stored.Value)?.items ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("The cards owed by an opening are unreadable and were dropped.");
            return [];
        }
    }

    private static void Save(List<string> ids)
    {
        if (ids.Count == 0)
            Stored.Clean();
        else
            Stored.Value = Json.Write(new StringListWrapper { items = ids });
    }
}
