using System.Text.Json;

namespace DariVor.Features.Cards;

/// <summary>
/// The cards of an opening that are not granted yet, saved from the frame that draws them: a game that ends without
/// quitting, as a killed one does, grants them at its next launch.
/// </summary>
public static class OwedCards
{
    private static readonly PlayerPrefsString Stored = new("CardPack_OwedCards");

    // A launch grants what the last one left before it owes anything itself.
    private static bool isSettled;

    public static void Owe(IEnumerable<CardData> cards)
    {
        GrantLeftovers();
        Save([.. Load(), .. cards.Select(card => card.Settings.Id)]);
    }

    /// <summary>Grants a card that an opening owes: its currency, or a copy.</summary>
    public static void Pay(CardData card, Node? origin)
    {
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

    /// <summary>Takes one copy of a card off what is owed, once it has been granted in some other way.</summary>
    public static void Settle(CardData card)
    {
        var ids = Load();
        if (ids.Remove(card.Settings.Id))
            Save(ids);
    }

    /// <summary>Grants, once in a launch, what an opening of an earlier launch was cut off from granting.</summary>
    public static void GrantLeftovers()
    {
        if (isSettled)
            return;
        isSettled = true;
        var left = Load();
        Stored.Clean();
        foreach (var card in left.Select(id => CardManager.Instance.GetCardData(id)).OfType<CardData>())
            Pay(card, origin: null);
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
