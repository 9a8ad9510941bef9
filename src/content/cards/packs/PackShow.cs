/*
 * Supplies the timings and effects of a pack opening. Build gathers them into one configuration
 * with an entry per rarity, each made by Settings from a number of turns, a suspense time and a
 * reveal flight. Flight makes the transitions, and Effect wraps each set of parts into a template.
 * The two classic transitions stand apart from Build's configuration.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The timing and the fireworks of an opening. The rarer the pack or the card, the more of both.</summary>
public static class PackShow
{
    /// <summary>It waits for the pack to tear open.</summary>
    public static readonly UICardRevealTransition ClassicReveal = Flight(0.4f, Ease.OutBack, hold: 0, delay: 0.45f);

    /// <summary>It leaves time to look at the card.</summary>
    public static readonly UICardRevealTransition ClassicPlace = Flight(0.3f, Ease.InOutCubic, hold: 0, delay: 0.35f);

    // A card comes to rest at a quarter more than its spin, so only every fourth turn leaves it facing the player.
    private const float Whirl = 4 * 360;

    /// <summary>
    /// None and Common share their timing and differ only in what Settings derives from the rarity
    /// itself. From Common to Epic the turns, the suspense, the flight and the hold all grow.
    /// </summary>
    public static CardPackConfiguration Build() =>
        new()
        {
            CardPackPlaceTransition = Flight(0.45f, Ease.InOutCubic, hold: 0, delay: 0.35f),
            CardPlaceFastTransition = Flight(0.2f, Ease.OutCubic, hold: 0),
            AllPacksFirstCardSuspenseDuration = 0.8f,
            CardPackSettings =
            [
                Settings(CardRarity.None, turns: 1, suspense: 0.4f, Flight(0.5f, Ease.OutBack, hold: 0.9f)),
                Settings(CardRarity.Common, turns: 1, suspense: 0.4f, Flight(0.5f, Ease.OutBack, hold: 0.9f)),
                Settings(CardRarity.Rare, turns: 2, suspense: 0.7f, Flight(0.9f, Ease.OutQuart, hold: 1.1f, Whirl)),
                Settings(CardRarity.Epic, turns: 3, suspense: 1.6f, Flight(1.2f, Ease.OutQuart, hold: 1.6f, Whirl)),
            ],
        };

    /// <summary>Moves and scales at once, then holds still for a time.</summary>
    private static UICardRevealTransition Flight(
        float seconds,
        Ease ease,
        float hold,
        float spin = 0,
        float delay = 0
    ) =>
        new()
        {
            Duration = seconds,
            moveEaseType = ease,
            scaleEaseType = ease,
            scaleDelay = delay,
            rotate = true,
            rotationAngle = spin,
            shakeDuration = hold / 2,
        };

    /// <summary>
    /// The turns set the confetti as well as the spinning: 1, 2 and 3 turns give 40, 80 and 120
    /// pieces when the pack is revealed.
    /// </summary>
    private static RarirySettings Settings(CardRarity rarity, int turns, float suspense, UICardRevealTransition reveal)
    {
        // The rarity's number is the index here, so it must stay within the four tones, and a new
        // rarity needs a tone of its own.
        var packLight = PackPictures.RarityTones[(int)rarity].Top;
        var cardLight = CardParts.ToneOf(rarity).Top;
        return new()
        {
            CardPackRarity = rarity,
            PackRevealRotationsCount = turns,
            PackRevealFX = Effect(() => [Burst(packLight, 2.6f), UIEffects.Confetti(40 * turns).Magnified(1.4f)]),
            PackSparklesFX = Effect(() => [Rays(1700, packLight), UIEffects.Sparkles(1000, 1100)]),
            PackDisappearVFX = Effect(() => [UIEffects.Poof().Magnified(2.2f), Burst(packLight, 1.6f)]),
            CardOpenRevealFX = Effect(() => [Burst(packLight, 1.6f), UIEffects.Confetti(70)]),
            CardRevealFX = Effect(() => [Burst(packLight, 1.1f), UIEffects.Confetti(20)]),
            CardRaritySprite = PackArt.CardBack(rarity),
            CardRevealSuspenseDuration = suspense,
            CardRevealSuspenseFX = Effect(() => [UIEffects.Gathering(cardLight)]),
            CardRevealTransition = reveal,
            CardPlaceTransition = Flight(0.3f, Ease.InOutCubic, hold: 0),
            CardViewSparklesFX = Effect(() => CardSparkles(rarity, cardLight)),
        };
    }

    /// <summary>
    /// The parts add up with the rarity: Common gets rays and a burst, Rare gets sparkles too, and
    /// Epic also gets confetti.
    /// </summary>
    private static IEnumerable<RectNode> CardSparkles(CardRarity rarity, Color light)
    {
        yield return Rays(rarity == CardRarity.Common ? 720 : 960, light);
        yield return Burst(light, 1.5f);
        // This compares the numbers of the rarities, so their order in the enumeration matters.
        if (rarity >= CardRarity.Rare)
            yield return UIEffects.Sparkles(520, 600);
        if (rarity == CardRarity.Epic)
            yield return UIEffects.Confetti(110).Magnified(0.8f);
    }

    private static RectNode Burst(Color light, float size) => UIEffects.StarBurst(light).Magnified(size);

    /// <summary>
    /// The template takes a function, not finished nodes, so each run of it builds new parts. The
    /// colours are captured beforehand, when Settings runs.
    /// </summary>
    private static Template<Node> Effect(Func<IEnumerable<RectNode>> parts) => new(() => Stack(0, 0, parts()));
}
