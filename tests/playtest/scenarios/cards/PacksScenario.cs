/*
 * Opens packs directly, without winning them, and photographs them at set intervals. One epic cup
 * pack is follows from start to end, then come four packs that differ in id, size and rarity, and
 * last, where the skin shop is on, a single card.
 */
namespace DariVor.Playtesting;

/// <summary>Takes pictures of every stage of an opening, and of every skin of the pack.</summary>
public sealed class PacksScenario : Scenario
{
    public override string Name => "packs";
    public override IReadOnlyList<string> RunsIn => [];

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        CardPacks.Open(CardPack.WonCup with { CardRarity = CardRarity.Epic }, ScreenPlacement.chestRoom);
        for (var shot = 0; shot < 24; shot++)
        {
            // Sixteen steps of 0.3 seconds and eight of 0.9 cover the first 12 seconds.
            game.Seconds(shot < 16 ? 0.3f : 0.9f);
            game.Shot($"opening-{shot:00}");
        }
        for (var shot = 0; !game.MayLeavePack(); shot++)
        {
            // Sixty waits of 0.6 seconds allow 36 seconds more before the run fails.
            Assert.True(shot < 60, "The opening never ends.");
            game.Seconds(0.6f);
            game.Shot($"ending-{shot:00}");
        }
        game.Seconds(1);
        game.Shot("opened");

        foreach (var (skin, id) in new[] { CardPack.EndLevel, CardPack.Small, CardPack.Medium, CardPack.Large }.Index())
        {
            UIManager.Instance.Clean();
            // The index sets size and rarity together: 0 to 3 give 3, 7, 11 and 15.
            CardPacks.Open(new(id, 3 + 4 * skin, (CardRarity)skin), ScreenPlacement.chestRoom);
            game.Seconds(1.4f);
            game.Shot($"skin-{skin}");
            game.HurryPack();
            game.Seconds(2);
            game.Shot($"skin-{skin}-opened");
        }
        if (!FeatureManager.Configuration.SkinShop)
            return;
        CardPackManager.Instance.OpenCard(CardManager.Instance.ItemCards[^1], null);
        game.HurryPack();
        game.Shot("single-card");
    }
}
