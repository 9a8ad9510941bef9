/*
 * Builds a pack draw by draw from the odds configured for its rarity. Each draw settles a rarity,
 * may try an item, and turns to currency when no item comes of it. DrawItem and DrawCurrency both
 * read the pack so far to leave out the kinds it already holds, so each card must be added before
 * the next draw. PickAtOrBelow then chooses the card, and a draw that finds nothing is logged and
 * skipped.
 */
namespace DariVor.Features.Cards.CardDrop;

/// <summary>Fills a pack with items that the player lacks and with currency, at most one card of each kind.</summary>
public sealed class RarityCardDropEngine(
    IReadOnlyList<CardData> itemCards,
    IReadOnlyList<CardData> currencyCards,
    CardDropConfiguration config
) : ICardDropEngine
{
    /// <summary>
    /// DrawCurrency picks from these alone, so a pack holds at most three currency cards.
    /// </summary>
    private static readonly IReadOnlyList<CurrencyType> currencyCardTypes =
    [
        CurrencyType.Coins,
        CurrencyType.Gems,
        CurrencyType.SkipIts,
    ];

    /// <summary>The cards, the rarest last.</summary>
    public List<CardData> DropCards(int count, CardRarity rarity)
    {
        if (config.Find(rarity) is not { } odds)
        {
            Warn($"Cannot drop cards, no card pack drop config found for rarity {rarity}.");
            return [];
        }
        List<CardData> pack = [];
        for (var draw = 0; draw < count; draw++)
        {
            // With one guaranteed card in a pack of four, draw 0 takes the pack's rarity and draws
            // 1 to 3 roll for theirs.
            var cardRarity = draw < odds.GuaranteedRarityCardCount ? rarity : DrawRarity(odds);
            var item = Rng.Game.Value < odds.ItemCardChance ? DrawItem(pack, cardRarity) : null;
            if ((item ?? DrawCurrency(pack, cardRarity)) is { } card)
                pack.Add(card);
        }
        // The sort is stable, so cards of equal rarity stay in the order drawn.
        return [.. pack.OrderBy(card => card.Settings.Rarity)];
    }

    private static CardRarity DrawRarity(CardPackDropConfig odds)
    {
        // One roll serves both limits: with chances of 0.2 and 0.3, below 0.2 is epic, from 0.2 up
        // to 0.5 rare, and the rest common.
        var roll = Rng.Game.Value;
        return roll < odds.EpicCardChance ? CardRarity.Epic
            : roll < odds.EpicCardChance + odds.RareCardChance ? CardRarity.Rare
            : CardRarity.Common;
    }

    /// <summary>One of the candidates of that rarity or, failing that, of the nearest rarity below it.</summary>
    private static CardData? PickAtOrBelow(CardRarity rarity, IEnumerable<CardData> candidates, Enum kind)
    {
        var matching = candidates.Where(card => card.Settings.Rarity == rarity).ToList();
        if (matching.Count > 0)
            return Rng.Game.Pick(matching);
        // An epic request tries epic, rare and common in turn. The warning comes only at the
        // bottom, so it names the last rarity tried.
        return rarity > CardRarity.Common
            ? PickAtOrBelow(rarity - 1, candidates, kind)
            : Warn($"Cannot drop card, no available cards found with type {kind} and rarity {rarity}.");
    }

    /// <summary>
    /// A currency card worth nothing is neither drawn nor counted as its currency being in the
    /// pack.
    /// </summary>
    private static bool Pays(CardData card, CurrencyType type) =>
        card.Settings is CurrencyCardSettings { Value: > 0 } payout && payout.CurrencyType == type;

    /// <summary>
    /// Returns null so that a caller can log and give up in one expression.
    /// </summary>
    private static CardData? Warn(string shortage)
    {
        Log.Warning($"[Card Pack] {shortage}");
        return null;
    }

    private CardData? DrawItem(List<CardData> pack, CardRarity rarity)
    {
        var types = CardManager.ItemTypes.Except(pack.Select(card => card.Settings.Type)).ToList();
        if (types.Count == 0)
            return Warn("Cannot drop item card, no available item types found.");
        var type = Rng.Game.Pick(types);
        // When the picked type has no locked card at or below the rarity, no other type is tried.
        return PickAtOrBelow(rarity, itemCards.Where(card => card.Settings.Type == type && !card.IsUnlocked), type);
    }

    private CardData? DrawCurrency(List<CardData> pack, CardRarity rarity)
    {
        // A currency whose cards all lie above the rarity is left out, as PickAtOrBelow only
        // searches downwards.
        var types = currencyCardTypes
            .Where(type => !pack.Any(card => Pays(card, type)))
            .Where(type => currencyCards.Any(card => Pays(card, type) && card.Settings.Rarity <= rarity))
            .ToList();
        if (types.Count == 0)
            return Warn("Cannot drop currency card, no available currency types found.");
        var picked = Rng.Game.Pick(types);
        return PickAtOrBelow(rarity, currencyCards.Where(card => Pays(card, picked)), picked);
    }
}
