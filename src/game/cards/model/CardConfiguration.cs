/*
 * Keeps the four lists of card definitions and gives each card its identity. The constructor
 * copies the lists and then runs Validate, which writes an id and a type into every card. CardData
 * builds its storage keys from those ids, so the catalogue has to exist before any CardData is
 * made from its cards. Look-ups go through CardsOf, which maps a type to its list.
 */
namespace DariVor.Features.Cards;

/// <summary>The catalogue. A card's id, and with it its saved level and copies, comes from its place in its list.</summary>
public sealed class CardConfiguration : ExportableScripableObject
{
    private readonly List<ItemCardSettings> _characters;
    private readonly List<ItemCardSettings> _floaties;
    private readonly List<ItemCardSettings> _gliders;
    private readonly List<CurrencyCardSettings> _currencies;

    public CardConfiguration(
        IEnumerable<ItemCardSettings> characters,
        IEnumerable<ItemCardSettings> floaties,
        IEnumerable<ItemCardSettings> gliders,
        IEnumerable<CurrencyCardSettings> currencies
    )
    {
        (_characters, _floaties, _gliders, _currencies) = (
            [.. characters],
            [.. floaties],
            [.. gliders],
            [.. currencies]
        );
        Validate();
    }

    public IReadOnlyList<ItemCardSettings> Characters => _characters;
    public IReadOnlyList<ItemCardSettings> Floaties => _floaties;
    public IReadOnlyList<ItemCardSettings> Gliders => _gliders;
    public IReadOnlyList<CurrencyCardSettings> Currencies => _currencies;

    /// <summary>
    /// Assigns rather than checks: the third floatie becomes floatie_3. Appending a card leaves the
    /// other ids alone, while inserting or removing one shifts those after it. A second run over
    /// unchanged lists gives the same ids.
    /// </summary>
    public void Validate()
    {
        foreach (var type in Enum.GetValues<CardType>())
        foreach (var (index, card) in CardsOf(type).Index())
            card.Identify($"{type.ToString().ToLowerInvariant()}_{index + 1}", type);
    }

    /// <summary>
    /// Searches only the list of the given type, so an id paired with the wrong type gives null.
    /// </summary>
    public CardSettings? GetCardSettings(CardType cardType, string cardId) =>
        CardsOf(cardType).FirstOrDefault(card => card.Id == cardId);

    public void PrintRaritiesCount() =>
        Log.Info(
            string.Join(
                '\n',
                CountRarities(nameof(Characters), _characters),
                CountRarities(nameof(Floaties), _floaties),
                CountRarities(nameof(Gliders), _gliders),
                CountRarities(nameof(Currencies), _currencies)
            )
        );

    /// <summary>
    /// A rarity that no card of the list has gets no line.
    /// </summary>
    private static string CountRarities(string heading, IEnumerable<CardSettings> cards) =>
        $"{heading}:\n"
        + string.Concat(cards.CountBy(card => card.Rarity).Select(count => $"{count.Key}: {count.Value}\n"));

    /// <summary>
    /// A new card type needs a case here, or Validate would pass over its cards and leave them
    /// without an id.
    /// </summary>
    private IReadOnlyList<CardSettings> CardsOf(CardType type) =>
        type switch
        {
            CardType.Character => _characters,
            CardType.Floatie => _floaties,
            CardType.Glider => _gliders,
            CardType.Currency => _currencies,
            _ => [],
        };
}
