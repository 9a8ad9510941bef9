/*
 * Finds cards and their looks in the two lists that the other half of the class fills at start-up,
 * and changes no card itself. Queries by id or name go through Find. The random and excluding ones
 * narrow a list by type, lock or rarity, and hand their candidates to FirstFilled, which keeps the
 * first group that has any card. Pick then draws from that group, and a query left with nothing
 * ends in Miss.
 */
namespace DariVor.Features.Cards;

// A query that finds nothing logs why and answers null.
public sealed partial class CardManager
{
    public int LockedItemCardCount => ItemCards.Count(card => !card.IsUnlocked);

    public CardData? GetCardData(string cardId) =>
        Find(card => card.Settings.Id == cardId) ?? Miss<CardData>($"Card data with id {cardId} not found.");

    public CardData? GetCardDataByName(string cardName) =>
        Find(card => card.Settings.Name == cardName) ?? Miss<CardData>($"Card data with name {cardName} not found.");

    public ViewSettings? GetView(string cardId)
    {
        // An unknown id is logged twice: as a warning by GetCardData, then as the error below.
        if (GetCardData(cardId) is { Settings: var card })
            return ViewConfiguration.GetViewSettings(card.Type, card.ViewId);
        Log.Error($"View for card {cardId} not found.");
        return null;
    }

    /// <summary>The look of a card that may be missing, as one in a profile may.</summary>
    public ViewSettings? GetView(CardData? card) => card is null ? null : GetView(card.Settings.Id);

    public bool IsAnyCardUpgradable(CardType cardType) =>
        ItemsOf(cardType)
            .Any(card => card.CanUpgrade && (card.IsEnoughCurrencyToUpgrade || RVUpgradeIndicatorHelper.IsAvailable()));

    public CardData? GetRandomLockedItemCard(CardRarity rarity) =>
        FirstFilled(ItemCards.Where(card => !card.IsUnlocked && card.Settings.Rarity == rarity)) is { } locked
            ? Rng.Game.Pick(locked)
            : Miss<CardData>($"Random locked card data of rarity {rarity} not found.");

    public CardData? GetRandomCard(CardType type) =>
        Pick(type, type == CardType.Currency ? CurrencyCards : ItemsOf(type));

    /// <summary>If possible, not the one that is named <paramref name="excluded"/>.</summary>
    public CardData? GetRandomUnlockedCard(CardType type, string? excluded)
    {
        var unlocked = ItemsOf(type).Where(card => card.IsUnlocked);
        // A null excluded equals no name, so nobody is left out then.
        var others = unlocked.Where(card => !card.Settings.Name.Equals(excluded, StringComparison.OrdinalIgnoreCase));
        // The groups stand in falling order of preference. If the only unlocked card is the
        // excluded one, it is drawn after all; if none is unlocked, a locked card of the type is
        // drawn.
        return Pick(type, others, unlocked, ItemsOf(type));
    }

    public CardData? GetRandomCardExclude(CardType type, CardData? excluded) =>
        Pick(type, ItemsOf(type).Where(card => card != excluded), ItemsOf(type));

    public List<CardData>? GetAllCardsExclude(IEnumerable<CardData> excluded) =>
        FirstFilled(ItemCards.Except(excluded))
        ?? Miss<List<CardData>>("Cannot get random card, no available cards found.");

    public List<CardData>? GetAllCardsExclude(CardType type, IEnumerable<CardData> excluded) =>
        FirstFilled(ItemsOf(type).Except(excluded)) ?? Miss<List<CardData>>(NoneOf(type));

    public CardData? GetHighestLevelUnlockedCard(CardType type, bool ignorType = false)
    {
        // With ignorType set, type serves only the wording of the warning.
        var cards = ignorType ? ItemCards : ItemsOf(type);
        // With nothing unlocked, the locked cards compete instead, so the result may be locked.
        // Among equal levels the first in list order wins.
        return FirstFilled(cards.Where(card => card.IsUnlocked), cards)?.MaxBy(card => card.Level.Value)
            ?? Miss<CardData>($"Cannot get random card with the highest level, no available {type} cards found.");
    }

    private static CardData? Pick(CardType type, params IEnumerable<CardData>[] choices) =>
        FirstFilled(choices) is { } cards ? Rng.Game.Pick(cards) : Miss<CardData>(NoneOf(type));

    /// <summary>
    /// The groups are listed lazily, so a later one is read only when those before it were empty.
    /// The result is a new list, never an empty one, and changing it leaves the manager's lists
    /// alone.
    /// </summary>
    private static List<CardData>? FirstFilled(params IEnumerable<CardData>[] choices) =>
        choices.Select(cards => cards.ToList()).FirstOrDefault(cards => cards.Count > 0);

    private static string NoneOf(CardType type) => $"Cannot get random card, no available {type} cards found.";

    private static T? Miss<T>(string warning)
        where T : class
    {
        Log.Warning(warning);
        return null;
    }

    private IEnumerable<CardData> ItemsOf(CardType type) => ItemCards.Where(card => card.Settings.Type == type);

    /// <summary>
    /// Item cards are searched first, so they win over a currency card with the same id or name.
    /// </summary>
    private CardData? Find(Predicate<CardData> match) => ItemCards.Find(match) ?? CurrencyCards.Find(match);
}
