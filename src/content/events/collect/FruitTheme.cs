using DariVor.Content.Racers;
using static DariVor.Content.Kit.Figure;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Events;

/// <summary>The collect-to-win event as a fruit hunt on a beach under palms.</summary>
public static class FruitTheme
{
    /// <summary>Of both decorations, which are as wide as the screen.</summary>
    public const int DecorationHeight = 480;

    private const float Hover = 1.25f;
    private const float BurstSize = 0.7f;
    private static readonly Vector3 BurstAt = new(0, 3.4f, 0.4f);

    private static readonly Material Juicy = new() { Emission = 0.3f, Gloss = 0.8f };

    private static readonly AnimatorController Hovering = AnimatorController.Playing(
        AnimationClip.Loop(2, (pose, t) => pose.Turn(0, y: 35 * Wave(t, 1)).Move(0, y: 0.14f * Wave(t, 2)))
    );

    private static readonly Collectible[] Fruit =
    [
        Collectible(FruitModels.Watermelon, Toy.Red),
        Collectible(FruitModels.Pineapple, Toy.Yellow),
        Collectible(FruitModels.Strawberry, Toy.Pink),
    ];

    private static Sprite Palms { get; } =
        Art.Picture(
            540,
            DecorationHeight / 2,
            p =>
                p.Each(
                    new[] { 78, 8, 56, 32 },
                    degrees =>
                        p.Solid(Fronds(Frond, degrees), degrees is 8 or 78 ? Tone.Teal : Tone.Green)
                            .Fill(Fronds(Stroke("M10 0Q110 -14 190 6", 3), degrees), Palette.Ink.WithAlpha(0.3f))
                )
        );

    private static Sprite Beach { get; } =
        Art.Picture(
            540,
            DecorationHeight / 2,
            p =>
                p.Solid(Shore.Moved(0, -46), Tone.Blue)
                    .Shaded(Shore.Moved(0, -8), Tone.White)
                    .Shaded(Shore, Tone.Sand)
                    .Solid(Star(84, 196, 20).Puffed(3).Turned(20, 84, 196), Tone.Orange)
                    .Solid(Star(462, 204, 14).Puffed(3).Turned(-12, 462, 204), Tone.Pink)
                    .Each(
                        new[] { (150, 214), (196, 192), (262, 218), (330, 196), (392, 216) },
                        grain => p.Fill(Oval(grain.Item1, grain.Item2, 5, 3), Tone.Wood.Top.WithAlpha(0.5f))
                    )
        );

    private static Figure Frond => "M-10 0Q90 -62 214 10L178 8L182 24L146 12L146 32L112 15L106 36L76 16L66 35L40 14Z";

    private static Figure Shore => "M-10 150Q58 126 130 148T270 148T410 148T550 144V300H-10Z";

    public static CollectToWinSkin Skin() =>
        new()
        {
            NameTerm = "COLLECT_FRUIT",
            ScreenTitleBackground = Skins.Ribbon(Tone.Pink),
            ScreenBackground = Skins.Backdrop(Tone.Blue),
            ScreenTopDecoration = Palms,
            ScreenBottomDecoration = Beach,
            ScreenPoolBackground = Skins.Card(Tone.Teal),
            Collectibles = Fruit,
        };

    private static Figure Fronds(Figure frond, float degrees) => frond.Turned(degrees, 0, 0).Moved(-14, 14).Paired(270);

    private static Collectible Collectible(Shape fruit, Color juice) =>
        new(
            new(() => Rider(fruit, juice)),
            Sprite.FromModel(
                320,
                320,
                () => fruit.ToNode("Fruit", Juicy, lodFrom: float.MaxValue),
                new() { Pitch = 16 }
            )
        );

    private static CollectToWinEventCollectibleController Rider(Shape fruit, Color juice)
    {
        var (node, parts) = PickUpRider(
            "Collectible",
            StandingTrigger(Tags.CollectToWinEventCollectible, Layers.Item, new(2, 2.2f, 1.2f)),
            Animated(Prop(fruit, Juicy), Hovering).With(Effects.Sparkles(Toy.White, 1.1f)),
            Hover,
            burstColour: Toy.Yellow
        );
        // It plays by the player's racer, under the camera's nose, and is all the show a fruit makes as it goes: gold like
        // a coin's, for a fruit's own red or pink reads as a hit; and just over the racer, where the camera behind it
        // sees the burst whole above the racer's head, rather than the racer through it.
        parts.Burst.Magnified(BurstSize).LocalPosition = BurstAt;
        return node.Add(
            new CollectToWinEventCollectibleController
            {
                Parts = parts,
                SpawnDistanceFromPlayer = 34,
                SpawnDistanceFromEachother = 12,
                SpeedLessFromPlayer = 8,
                MaxAngle = 35,
            }
        );
    }
}
