using static DariVor.Content.Kit.Shapes;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Cards;

/// <summary>
/// Every glider: about two units across, with the canopy at its root and two grips hanging below. The root's animator
/// has the states "GliderIdle", "GliderOpen" and "GliderClose".
/// </summary>
public static class Gliders
{
    private const float LodFrom = 12f;

    /// <summary>Where a glider goes under a mascot's root, unturned and unscaled, to have its grips in the hands.</summary>
    public static readonly Vector3 Mount = new(0, 1.48f, 0.17f);

    private static readonly Vector3 Grip = new(0.5f, -0.94f, 0);
    private static readonly Material Silk = new() { Gloss = 0.4f, Emission = 0.22f };

    private static readonly AnimatorController Controller = new(
        new("GliderIdle", AnimationClip.Loop(2.2f, (pose, t) => pose.Turn(0, x: 3 * Wave(t, 2), z: 1.5f * Wave(t)))),
        new(
            "GliderOpen",
            new AnimationClip(0.35f, (pose, t) => pose.Scale(0, Ramp(t, 0, 0.6f) + 0.15f * Arch(t, 0.4f, 1))),
            Transition.To("GliderIdle").After()
        ),
        new("GliderClose", new AnimationClip(0.2f, (pose, t) => pose.Scale(0, 1 - Ramp(t, 0, 1))))
    );

    private static readonly TransportLooks Kind = new(
        "Canopy",
        Silk,
        LodFrom,
        Controller,
        new() { Yaw = 20, Pitch = 30 }
    );

    /// <summary>Cards are saved by their place in this list: only append.</summary>
    public static readonly IReadOnlyList<Look> All =
    [
        Rig("Kite", CardRarity.Common, GliderCraft.Kite),
        Rig("Parasol", CardRarity.Common, GliderCraft.Parasol),
        Rig("Leaf", CardRarity.Common, GliderWings.Leaf),
        Rig("Paper Plane", CardRarity.Common, GliderCraft.PaperPlane),
        Rig("Balloons", CardRarity.Common, GliderCraft.Balloons),
        Rig("Parachute", CardRarity.Common, GliderCraft.Parachute),
        Rig("Butterfly", CardRarity.Rare, GliderWings.Butterfly),
        Rig("Bat", CardRarity.Rare, GliderWings.Bat),
        Rig("Biplane", CardRarity.Rare, GliderCraft.Biplane),
        Rig("Rainbow", CardRarity.Rare, GliderCraft.RainbowArch),
        Rig("Phoenix", CardRarity.Epic, GliderWings.Phoenix),
        Rig("Saucer", CardRarity.Epic, GliderCraft.Saucer),
    ];

    /// <summary>Two cords from the grips up to a point of the canopy and its mirror image.</summary>
    internal static Shape Cords(float x, float y) => Cord(new(x, y, 0)).Mirror();

    /// <summary>A cord from the nearer grip.</summary>
    internal static Shape Cord(Vector3 to) =>
        Rod(Grip with { X = float.CopySign(Grip.X, to.X) }, to, 0.012f, 4).Paint(Color.White);

    private static Look Rig(string name, CardRarity rarity, Shape canopy) =>
        Kind.Of(
            name,
            rarity,
            canopy + Capsule(0.035f, 0.2f, 6).Paint("#ffbe22").Turn(x: 90).At(Grip).Mirror().NotFar()
        );
}
