/*
 * Fills a pack by drawing its new cards first and owned ones after, each of a random type, then
 * shuffles it so that the order does not tell them apart. The requested rarity plays no part.
 */
namespace DariVor.Features.Cards.CardDrop;

/// <summary>Mixes a few new cards with copies of owned ones, whatever their rarity.</summary>
public sealed class BasicCardDropEngine(IReadOnlyList<CardData> cards) : ICardDropEngine
{
    private const float MaxShareOfNewCards = 0.33f;

    public static CardType GetRandomCardType() =>
        Rng.Game.Range(0f, 100f) switch
        {
            < 33.3f => CardType.Character,
            < 66.6f => CardType.Floatie,
            _ => CardType.Glider,
        };

    public List<CardData> DropCards(int count, CardRarity rarity)
    {
        // For 5 cards, 5 * 0.33 = 1.65 rounds to 2, so the bounds passed are 1 and 3.
        var newCardDraws = Rng.Game.Range(1, Maths.RoundToInt(count * MaxShareOfNewCards) + 1);
        List<CardData> pack = [];
        for (var draw = 0; draw < count; draw++)
        {
            // A failed draw of a new card falls back to an owned one, with its type drawn afresh.
            var newCard = draw < newCardDraws ? Draw(unlocked: false) : null;
            if ((newCard ?? Draw(unlocked: true)) is { } card)
                pack.Add(card);
        }
        Rng.Game.Shuffle(pack);
        return pack;
    }

    private CardData? Draw(bool unlocked)
    {
        var type = GetRandomCardType();
        var candidates = cards.Where(card => card.Settings.Type == type && card.IsUnlocked == unlocked).ToList();
        if (candidates.Count > 0)
            return Rng.Game.Pick(candidates);
        Log.Warning($"Cannot drop card, no available cards found with type {type}.");
        return null;
    }
}
