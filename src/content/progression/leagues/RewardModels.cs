/*
 * Models the coin, gem and card pack prizes and offers them through Views. The shapes are built
 * once in static fields and shared, while the templates hold factories that make the nodes round
 * them. Static initialisers run from top to bottom, so Views has to stay below the shapes and the
 * template it reads.
 */
using DariVor.Content.Cards;
using DariVor.Content.Track;
using DariVor.Features.Leagues;
using Zuntra.Visual;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Progression;

/// <summary>What waits on the tower's balconies; the heaps grow as the rewards do.</summary>
public static class RewardModels
{
    private const int HeapSizes = 3;
    private const float PrizeHeight = 7.5f;

    private static readonly Material Shiny = new() { Emission = 0.3f, Gloss = 1 };
    private static readonly Shape Coin = CoinModel.Coin.Scale(5.5f);
    private static readonly Shape Gem = GemModel.Gem.Scale(4.6f);

    private static readonly Shape FoilPack = Pack(Tone.Violet);

    // It only floats: turning, it would be a sliver half of the time.
    private static readonly Template<Node> PackPrize = new(() => new Node("Reward").With(Floating(FoilPack)));

    /// <summary>
    /// Coins and gems carry three templates, from the smallest heap to the largest, but a pack
    /// carries only one, so an index has to respect each entry's own length.
    /// </summary>
    public static IReadOnlyList<LeaguesRewardView> Views { get; } =
    [
        new(RewardType.Coins, Icons.Coin, Heaps(Coin, CoinStack)),
        new(RewardType.Gems, Icons.Gem, Heaps(Gem, i => Gem.Scale(0.4f).Turn(z: 20 + i * 9).Up(1.2f))),
        new(RewardType.CardPack, PackPictures.Of(CardPack.Large), [PackPrize]),
        new(RewardType.RarityCardPack, PackPictures.Of(CardRarity.Epic), [PackPrize]),
    ];

    /// <summary>
    /// Sizes 0, 1 and 2 ring the prize with 3, 5 and 7 pieces. Adding the size to the index shifts
    /// the seeds, so the heaps do not repeat each other.
    /// </summary>
    private static Template<Node>[] Heaps(Shape prize, Func<int, Shape> piece) =>
        [
            .. Enumerable
                .Range(0, HeapSizes)
                .Select(size => Prize(prize, Around(3 + 2 * size, i => piece(i + size).At(0, 0, 3.7f)).Turn(y: 20))),
        ];

    /// <summary>
    /// Seeds 0, 1 and 2 give 2, 3 and 4 coins. Each is 0.7 thick and raised 0.7 times its index, so
    /// it rests on the one below.
    /// </summary>
    private static Shape CoinStack(int seed) =>
        Many(
            2 + seed % 3,
            i =>
                Cylinder(1.5f, 0.7f, 0.15f, 10)
                    .Paint(i % 2 == 0 ? Tone.Gold.Middle : Tone.Gold.Top)
                    .At(0.2f * (i % 2), 0.7f * i, 0)
        );

    private static Shape Pack(Tone foil) =>
        Group(
                Box(6.2f, 8, 1.5f, 0.6f).Fade(foil.Bottom, foil.Top),
                Box(6.5f, 1, 0.6f, 0.2f).Paint(Tone.Gold.Middle).Up(-4.1f).Repeat(2, Vector3.Up * 8.2f),
                Puff(Outline.Star(2.3f), 1).Paint(Tone.Gold.Top).At(0, 0, 0.8f).Around(2)
            )
            .Turn(y: 18, z: 10);

    /// <summary>
    /// Only the prize turns; the heap is its sibling and stays still.
    /// </summary>
    private static Template<Node> Prize(Shape prize, Shape heap) =>
        new(() =>
            new Node("Reward").With(
                Floating(prize).With(new Rotate { EulerAngles = new(0, 50, 0) }),
                heap.ToNode("Heap", Shiny)
            )
        );

    private static Node Floating(Shape prize) =>
        prize
            .ToNode("Prize", Shiny)
            .At(Vector3.Up * PrizeHeight)
            .With(
                new FloatingObjectAnimation
                {
                    HasRandomDelay = true,
                    xOffset = 0,
                    yOffset = 0.8f,
                }
            );
}
