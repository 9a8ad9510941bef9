using DariVor.Content.Racers;
using static DariVor.Engine.Beat;
using static DariVor.Engine.Transition;

namespace DariVor.Content.Cards;

/// <summary>Every floatie: about one unit across, centred on its root, whose animator knows the flag "OnWater".</summary>
public static class Floaties
{
    private const float LodFrom = 8f;

    /// <summary>Where a floatie goes under a mascot's root, unturned and unscaled.</summary>
    public static readonly Vector3 Seat = new(0, -0.33f, 0);

    private static readonly Material Vinyl = new() { Gloss = 0.8f, Emission = 0.1f };

    private static readonly AnimatorController Controller = new(
        new("Dry", AnimationClip.Still, To("Afloat").When("OnWater")),
        new("Afloat", AnimationClip.Loop(1.1f, Bob), To("Dry").Unless("OnWater"))
    );

    private static readonly TransportLooks Kind = new(
        "Body",
        Vinyl,
        LodFrom,
        Controller,
        new() { Yaw = 230, Pitch = 30 }
    );

    /// <summary>Cards are saved by their place in this list: only append.</summary>
    public static readonly IReadOnlyList<Look> All =
    [
        // Each with the colour that it reads as from afar, but the turtle: a float left green on the water after a
        // round would read as one of those who went on.
        Inflate("Swim Ring", CardRarity.Common, FloatieToys.SwimRing, Toy.Orange),
        Inflate("Doughnut", CardRarity.Common, FloatieToys.Doughnut, Toy.Pink),
        Inflate("Melon Slice", CardRarity.Common, FloatieToys.Melon, Toy.Coral),
        Inflate("Raft", CardRarity.Common, FloatieToys.Raft, Toy.Yellow),
        Inflate("Daisy", CardRarity.Common, FloatieToys.Daisy, Toy.Rose),
        Inflate("Duck", CardRarity.Common, FloatieAnimals.Duck, Toy.Yellow),
        Inflate("Flamingo", CardRarity.Rare, FloatieAnimals.Flamingo, Toy.Pink),
        Inflate("Turtle", CardRarity.Rare, FloatieAnimals.Turtle, null),
        Inflate("Crab", CardRarity.Rare, FloatieAnimals.Crab, Toy.Red),
        Inflate("Teacup", CardRarity.Rare, FloatieToys.Teacup, Toy.Teal),
        Inflate("Unicorn", CardRarity.Epic, FloatieAnimals.Unicorn, Toy.Lilac),
        Inflate("Rocket", CardRarity.Epic, FloatieToys.Rocket, Toy.Steel),
    ];

    private static Look Inflate(string name, CardRarity rarity, Shape model, Color? colour) =>
        Kind.Of(name, rarity, model) with
        {
            Colour = colour,
        };

    private static void Bob(Pose pose, float t) =>
        pose.Turn(0, x: -2 + 2.5f * Wave(t, 2), y: 4 * Wave(t), z: 2.5f * Wave(t, 1, 0.25f))
            .Stretch(0, 0.05f * Wave(t, 2, 0.2f));
}
