/*
 * Turns the looks of the three wearable kinds and a table of payouts into the configuration that
 * the scene's CardManager is given. Build sends the kinds through Items, which takes name and
 * rarity from a look and lets Stats work out the numbers from the kind's talent and the look's
 * place. Ids come from CardLooks.ViewId, which CardLooks also uses for its views, so a card and
 * its picture meet on the same id.
 */
using DariVor.Content.Racers;

namespace DariVor.Content.Cards;

/// <summary>Every card. Saves know a card by its place in its list: only append.</summary>
public static class CardCatalogue
{
    // What each type is good at, in the order speed, strength, airtime.
    private static readonly int[] CharacterTalent = [4, 6, 2];
    private static readonly int[] FloatieTalent = [7, 3, 2];
    private static readonly int[] GliderTalent = [3, 2, 7];

    /// <summary>
    /// CardLooks.Build reads this list too, so a payout added here gets its card and its view
    /// together.
    /// </summary>
    public static readonly IReadOnlyList<Payout> Payouts =
    [
        new("Coin Stack", CardRarity.Common, CurrencyType.Coins, 100, Icons.CoinStack),
        new("Coin Sack", CardRarity.Rare, CurrencyType.Coins, 300, Icons.CoinSack),
        new("Coin Chest", CardRarity.Epic, CurrencyType.Coins, 1000, Icons.CoinChest),
        new("Gem Pair", CardRarity.Common, CurrencyType.Gems, 5, Icons.GemPair),
        new("Gem Sack", CardRarity.Rare, CurrencyType.Gems, 15, Icons.GemSack),
        new("Gem Chest", CardRarity.Epic, CurrencyType.Gems, 40, Icons.GemChest),
        new("Skip Token", CardRarity.Common, CurrencyType.SkipIts, 1, Icons.SkipToken),
        new("Token Pile", CardRarity.Rare, CurrencyType.SkipIts, 3, Icons.SkipTokenPile),
        new("Token Hoard", CardRarity.Epic, CurrencyType.SkipIts, 5, Icons.SkipTokenPile),
    ];

    public static CardConfiguration Build() =>
        new(
            Items(Mascots.All, CardType.Character, CharacterTalent),
            Items(Floaties.All, CardType.Floatie, FloatieTalent),
            Items(Gliders.All, CardType.Glider, GliderTalent),
            Payouts.Select(payout => new CurrencyCardSettings
            {
                Name = payout.Name,
                ViewId = CardLooks.ViewId(CardType.Currency, payout.Name),
                Rarity = payout.Rarity,
                CurrencyType = payout.Currency,
                Value = payout.Value,
            })
        );

    /// <summary>
    /// The place also decides the default count, 1 for the first look and 0 for the others, and the
    /// stat that gets the boost, so inserting a look would change the numbers of those after it.
    /// </summary>
    private static IEnumerable<ItemCardSettings> Items(IEnumerable<Look> looks, CardType type, int[] talent) =>
        looks.Select(
            (look, place) =>
                new ItemCardSettings
                {
                    Name = look.Name,
                    ViewId = CardLooks.ViewId(type, look.Name),
                    Rarity = look.Rarity,
                    DefaultCardCount = place == 0 ? 1 : 0,
                    BaseStats = Stats(talent, look.Rarity, place),
                }
        );

    /// <summary>Rarity multiplies the talent, and each card adds a little to one stat so that neighbours differ.</summary>
    private static CardStats Stats(int[] talent, CardRarity rarity, int place)
    {
        return new(Stat(0), Stat(1), Stat(2));

        // The enum's numeric value is the multiplier. For a character at place 4 with a rarity
        // value of 2, stat 1 is boosted because 4 % 3 is 1: 6 * 2 + (2 + 4 / 3) = 15 in whole
        // numbers, while the others get 4 * 2 + 1 = 9 and 2 * 2 + 1 = 5.
        int Stat(int index) => talent[index] * (int)rarity + (place % 3 == index ? 2 + place / 3 : 1);
    }

    public sealed record Payout(string Name, CardRarity Rarity, CurrencyType Currency, int Value, Sprite Picture);
}
