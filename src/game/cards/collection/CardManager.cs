/*
 * Builds the card lists from the catalogue at start-up, then handles every change to them:
 * choosing, unlocking, adding copies and upgrading. The worn card of each item type is kept twice,
 * as an id in the player's stored preferences and as a flag on the card, and SelectCard keeps the
 * two in step. Changes are announced through the delegates, which screens listen to. Drawing cards
 * is left to a drop engine, chosen by whether the skin shop is on. OnCreated must have run before
 * any id can be found.
 */
using DariVor.Features.Cards.CardDrop;

namespace DariVor.Features.Cards;

/// <summary>Owns the collection: which cards the player has, at what level, and which three are worn.</summary>
public sealed partial class CardManager : SingletonMB<CardManager>
{
    private const string DefaultPlacement = "default";

    /// <summary>
    /// The order matters: tabs, notifications and the three worn cards returned by GetSelectedCards
    /// are matched to it by position.
    /// </summary>
    public static readonly IReadOnlyList<CardType> ItemTypes = [CardType.Character, CardType.Floatie, CardType.Glider];

    /// <summary>
    /// An empty string means that nothing is worn. Currency cards have no entry here.
    /// </summary>
    private readonly Dictionary<CardType, PlayerPrefsString> _selectedCards = ItemTypes.ToDictionary(
        type => type,
        type => new PlayerPrefsString($"Card_{type}_Selected", "")
    );

    private ICardDropEngine _cardDropEngine;

    /// <summary>
    /// The list is still empty at this point. OnCreated later adds to this same instance rather
    /// than replacing it.
    /// </summary>
    public CardManager() => _cardDropEngine = new BasicCardDropEngine(ItemCards);

    /// <summary>
    /// UnlockCard raises this one and not OnCardUpdated, which follows added copies and upgrades.
    /// </summary>
    public Action<CardData>? OnCardUnlocked;
    public Action<CardData>? OnCardUpdated;
    public Action<CardData>? OnCardSelected;
    public event Action<CardData>? OnSelectedCardUpgraded;
    public Action? OnLockedCardClicked;

    public required CardConfiguration CardConfiguration { get; init; }
    public required ViewConfiguration ViewConfiguration { get; init; }
    public required CardDropConfiguration CardDropConfiguration { get; init; }

    /// <summary>The characters, then the floaties, then the gliders.</summary>
    public List<CardData> ItemCards { get; } = [];
    public List<CardData> CurrencyCards { get; } = [];

    /// <summary>Draws the cards of a rarity pack, without granting them.</summary>
    public List<CardData> DropCards(CardRarity rarity) =>
        FeatureManager.Configuration.SkinShop && CardDropConfiguration.Find(rarity) is { } pack
            ? _cardDropEngine.DropCards(pack.CardCount, rarity)
            : DropCards(1);

    /// <summary>Draws the cards of a classic pack, without granting them.</summary>
    public List<CardData> DropCards(int count) => _cardDropEngine.DropCards(count, CardRarity.Common);

    public CardData? GetSelectedCard(CardType type)
    {
        if (SelectedId(type) is { Length: > 0 } id)
            return GetCardData(id);
        Log.Warning($"No selected card found for {type}.");
        return null;
    }

    /// <summary>
    /// A type with no stored card, or with an id that the catalogue no longer has, is left out, so
    /// the list can be shorter than three. The order is that of ItemTypes.
    /// </summary>
    public List<CardData> GetSelectedCards() => [.. ItemTypes.Select(FindSelected).OfType<CardData>()];

    public void SelectCard(string cardId)
    {
        if (GetCardData(cardId) is not { } card)
            return;
        var type = card.Settings.Type;
        if (card.DataType == CardDataType.Currency)
            Log.Warning("Cannot select currency card.");
        else if (SelectedId(type) == cardId)
            Log.Warning($"Card {cardId} is already selected.");
        else
        {
            // The old card is found through the stored id, so it has to be cleared before that id
            // is overwritten. The other way round, the new card would be found and the old one
            // would keep its flag.
            FindSelected(type)?.SetSelected(false);
            _selectedCards[type].Value = cardId;
            card.SetSelected(true);
            OnCardSelected?.Invoke(card);
        }
    }

    public void UnlockCard(string cardId)
    {
        // A card that is already unlocked stops here, so unlocking twice adds no second copy and
        // reports nothing.
        if (GetCardData(cardId) is not { IsUnlocked: false } card)
            return;
        // The copy is added before the selection, so that those told of the selection see the new
        // count.
        card.AddCardCount(1);
        SelectCard(cardId);
        OnCardUnlocked?.Invoke(card);
        AnalyticsController.TrackCardCollected(card, 1, DefaultPlacement);
    }

    /// <summary>
    /// Each unlocked card is also selected, so every type ends up wearing the last of its cards
    /// that was still locked.
    /// </summary>
    public void UnlockAllCards() => ItemCards.ForEach(card => UnlockCard(card.Settings.Id));

    /// <summary>A card's first copy equips it, unless it comes together with others.</summary>
    public void AddCardCount(string cardId, int count, string placement = DefaultPlacement)
    {
        if (GetCardData(cardId) is not { } card)
            return;
        card.AddCardCount(count);
        // The total is tested after the adding: 0 + 1 gives 1 and equips the card, while 0 + 3
        // gives 3 and does not.
        if (card is { DataType: CardDataType.Item, CardCount.Value: 1 })
            SelectCard(cardId);
        AnalyticsController.TrackCardCollected(card, count, placement);
        OnCardUpdated?.Invoke(card);
    }

    /// <summary>Raises a card's level, for its price in coins or, after a video, for nothing.</summary>
    public void UpgradeCard(string cardId, bool useCoins)
    {
        // An upgrade refused for want of coins is no upgrade, so it counts for no mission.
        if (GetCardData(cardId) is not { CanUpgrade: true } card || (useCoins && !card.IsEnoughCurrencyToUpgrade))
            return;
        // The price is read and paid before the level rises, so the new level cannot alter what is
        // charged.
        if (useCoins)
            CurrencyManager.Instance.RemoveBalance(
                CurrencyType.Coins,
                card.UpgradeCost,
                TransactionPlacement.card_upgrade
            );
        card.Upgrade();
        AnalyticsController.TrackCardUpgraded(card);
        OnCardUpdated?.Invoke(card);
        // A worn card raises both events, the general one first.
        if (card.IsSelected)
            OnSelectedCardUpgraded?.Invoke(card);
        MissionsReportController.ReportCardMission(MissionsType.Upgrade_Card, card);
    }

    public void RaiseLockedCardClicked() => OnLockedCardClicked?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        var catalogue = CardConfiguration;
        // The import has to come first, because the lists below are built from the catalogue.
        catalogue.ImportFromJson(FeatureManager.Configuration.Cards.Config.Json);
        ItemCardSettings[] items = [.. catalogue.Characters, .. catalogue.Floaties, .. catalogue.Gliders];
        ItemCards.AddRange(items.Select(settings => new CardData(settings)));
        CurrencyCards.AddRange(catalogue.Currencies.Select(settings => new CardData(settings)));
        // This engine replaces the basic one only now, when both lists are filled.
        if (FeatureManager.Configuration.SkinShop)
            _cardDropEngine = new RarityCardDropEngine(ItemCards, CurrencyCards, CardDropConfiguration);
        // Stored ids are looked up in the lists, so this has to follow their filling.
        foreach (var type in ItemTypes)
        {
            // The flag is set directly, since SelectCard would turn the card away as already
            // selected. No OnCardSelected is raised for a restored choice.
            if (FindSelected(type) is { } stored)
                stored.SetSelected(true);
            else
                SelectFirstUnlocked(type);
        }
    }

    private void SelectFirstUnlocked(CardType type)
    {
        // The first in catalogue order is taken. If none is unlocked, the type stays without a
        // worn card.
        if (ItemsOf(type).FirstOrDefault(card => card.IsUnlocked) is { } first)
            SelectCard(first.Settings.Id);
    }

    private string SelectedId(CardType type) => _selectedCards.GetValueOrDefault(type)?.Value ?? "";

    /// <summary>
    /// Unlike GetSelectedCard, this is silent when nothing is stored. An id that matches no card
    /// still logs a warning.
    /// </summary>
    private CardData? FindSelected(CardType type) => SelectedId(type) is { Length: > 0 } id ? GetCardData(id) : null;
}
