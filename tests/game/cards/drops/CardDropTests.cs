/*
 * Checks what card packs hold, both through CardManager and through a RarityCardDropEngine that
 * Engine builds with a chosen item chance. As drops are random, Many opens a lot of packs and the
 * tests look at the extremes or at a rule that each pack must keep. A drop does not unlock its
 * cards, so repeated packs come from the same collection until a test changes it.
 */
using DariVor.Features.Cards.CardDrop;

namespace DariVor.Tests;

public class CardDropTests
{
    /// <summary>
    /// Has to be large enough that the rarest outcome a test waits for, such as a pack with the
    /// most new cards, turns up practically every time.
    /// </summary>
    private const int Packs = 200;

    private static CardManager Cards => CardManager.Instance;

    [Fact]
    public void A_classic_pack_is_always_full_and_up_to_a_third_of_it_is_new()
    {
        using var game = Launch.Booted();

        // The limit is a third rounded to the nearest whole, but at least one: 5 gives 1.67 and so
        // 2, 10 gives 3.33 and so 3.
        foreach (var (count, mostNew) in new[] { (1, 1), (5, 2), (10, 3), (15, 5) })
        {
            var packs = Many(() => Cards.DropCards(count));
            Assert.All(packs, pack => Assert.Equal(count, pack.Count));
            var newCards = packs.Select(pack => pack.Count(card => !card.IsUnlocked)).ToList();
            Assert.Equal((1, mostNew), (newCards.Min(), newCards.Max()));
        }
        Assert.Single(Cards.DropCards(CardRarity.Epic));
        Cards.UnlockAllCards();
        Assert.Equal(15, Cards.DropCards(15).Count);
    }

    [Fact]
    public void A_rarity_pack_holds_one_card_of_a_kind_and_no_owned_item_with_the_rarest_last()
    {
        using var game = Launch.Booted();
        var engine = Engine(itemChance: 0.5f);

        var packs = Many(() => engine.DropCards(10, CardRarity.Epic));

        // Ten cards are asked for, but with one of a kind the pack runs out of kinds at six.
        Assert.Equal(6, packs.Max(pack => pack.Count));
        Assert.All(
            packs,
            pack =>
            {
                Assert.Distinct(pack.Select(KindOf));
                Assert.DoesNotContain(pack, card => card is { DataType: CardDataType.Item, IsUnlocked: true });
                // OrderBy keeps equal rarities in place, so the pack equals its sorted self
                // exactly when rarity never falls from one card to the next.
                Assert.Equal(pack.OrderBy(card => card.Settings.Rarity), pack);
                Assert.Equal(CardRarity.Epic, pack[^1].Settings.Rarity);
            }
        );
        // The engine is set up for epic packs alone, and a rarity without a record gives an empty
        // pack.
        Assert.Empty(engine.DropCards(3, CardRarity.Rare));
    }

    [Fact]
    public void A_draw_steps_down_past_owned_rarities_and_ends_in_currency()
    {
        using var game = Launch.Booted();
        var engine = Engine(itemChance: 1);

        foreach (
            var (owned, drawn) in new[] { (CardRarity.Epic, CardRarity.Rare), (CardRarity.Rare, CardRarity.Common) }
        )
        {
            // Ownership builds up over the two rounds: with the epics owned the draw falls to
            // rare, and with the rares owned as well it falls to common.
            foreach (var card in Cards.ItemCards.Where(card => card.Settings.Rarity == owned))
                card.AddCardCount(1);
            Assert.Equal((CardDataType.Item, drawn), First());
        }
        Cards.UnlockAllCards();
        // With no item left to win, the draw turns to currency and is back at the epic rarity it
        // was asked for.
        Assert.Equal((CardDataType.Currency, CardRarity.Epic), First());

        (CardDataType, CardRarity) First()
        {
            var card = Assert.Single(engine.DropCards(1, CardRarity.Epic));
            return (card.DataType, card.Settings.Rarity);
        }
    }

    [Fact]
    public void Every_rarity_pack_is_worth_opening_even_with_the_collection_complete()
    {
        using var game = Launch.Booted("""{"SkinShopRemoteConfig":{"IsEnabled":true}}""");
        Cards.UnlockAllCards();

        foreach (var rarity in Enum.GetValues<CardRarity>())
            Assert.All(Many(() => Cards.DropCards(rarity)), pack => Assert.Equal(3, pack.Count));
    }

    private static List<List<CardData>> Many(Func<List<CardData>> drop) =>
        [.. Enumerable.Range(0, Packs).Select(_ => drop())];

    /// <summary>
    /// Payouts are told apart by their currency, so two different currencies may share a pack,
    /// while items are told apart by type.
    /// </summary>
    private static string KindOf(CardData card) =>
        card.Settings is CurrencyCardSettings payout ? $"{payout.CurrencyType}" : $"{card.Settings.Type}";

    private static RarityCardDropEngine Engine(float itemChance) =>
        new(
            Cards.ItemCards,
            Cards.CurrencyCards,
            new() { CardPackDropConfigs = [new() { CardPackRarity = CardRarity.Epic, ItemCardChance = itemChance }] }
        );
}
