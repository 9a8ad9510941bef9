/*
 * Models the animals from tubes, ellipsoids and cones, as static shapes that a world's theme can
 * place and scale. The body tubes list their points from tail to head with rising Z, each point
 * giving a position and a thickness. Limbs, wings and teeth are made for one side and mirrored.
 * Longneck and Plateback get their four legs from Legs, so a change there alters both.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>The jungle's animals, which face +Z.</summary>
internal static class Dinosaurs
{
    /// <summary>About 10 high.</summary>
    public static readonly Shape Longneck =
        Group(
                Tube(
                    [
                        (0, 1.6f, -6.5f, 0.15f),
                        (0, 2.6f, -3.2f, 0.9f),
                        (0, 3.3f, -0.5f, 2),
                        (0, 4, 1.8f, 1.3f),
                        (0, 6.6f, 3, 0.65f),
                        (0, 9.2f, 3.3f, 0.55f),
                    ],
                    10,
                    2
                ),
                Ellipsoid(0.8f, 0.7f, 1.25f, 10).At(0, 9.5f, 3.9f),
                Legs(0.62f, 2.8f, 1.1f, 2.6f)
            )
            .Density(1.2f)
            .Fade("#3f8fe0", "#7fd0ff")
        + Sphere(0.45f, 6)
            .Scale(1, 0.5f, 1)
            .Paint("#2f6fc8")
            .At(0.5f, 5.1f, -0.2f)
            .Repeat(3, new(-0.45f, -0.3f, -0.9f))
            .NearOnly()
        + Eyes(0.3f, 0.95f).At(0, 9.95f, 4.3f);

    /// <summary>
    /// Three teeth step inward by 0.18 as they go forward by 0.5, following the narrowing snout,
    /// and Mirror makes six. The spikes drop as far as they go back, down the slope of the spine.
    /// </summary>
    public static readonly Shape Tyrant =
        Group(
                Tube([(0, 1.4f, -5, 0.12f), (0, 2.2f, -2, 0.9f), (0, 3.2f, 0, 1.55f), (0, 5.2f, 1, 1)], 9, 2),
                Ellipsoid(1.15f, 0.95f, 1.9f, 10).At(0, 6.2f, 2),
                Ellipsoid(0.9f, 0.4f, 1.5f, 8).Turn(x: 22).At(0, 5, 2),
                Tube([(1.1f, 2.6f, -0.3f, 0.9f), (1.3f, 0.4f, -0.3f, 0.5f), (1.3f, 0.3f, 0.6f, 0.42f)], 7, 1).Mirror(),
                Tube([(0.9f, 4.2f, 1.2f, 0.25f), (1.1f, 3.8f, 2.2f, 0.2f)], 5).Mirror().NotFar()
            )
            .Density(1.2f)
            .Fade("#e8542a", "#ffa040")
        + Cone(0.16f, 0.45f, 0, 4)
            .Turn(x: 180)
            .Paint(Color.White)
            .At(0.75f, 5.65f, 2.3f)
            .Repeat(3, new(-0.18f, 0.06f, 0.5f))
            .Mirror()
            .NearOnly()
        + Cone(0.35f, 0.8f, 0, 4).Paint("#ffe45c").At(0, 5.3f, 0).Repeat(4, new(0, -0.85f, -0.85f)).NotFar()
        + Eyes(0.36f, 1.4f).At(0, 6.95f, 2.2f);

    /// <summary>
    /// Plates follow an arched back: the middle one stands at 3.8, its neighbours at 3.53 and the
    /// outer ones at 2.72, leaning from -40 to 40 degrees.
    /// </summary>
    public static readonly Shape Plateback =
        Group(
                Tube(
                    [
                        (0, 1.8f, -5, 0.12f),
                        (0, 2, -2.4f, 0.9f),
                        (0, 2.4f, 0, 1.7f),
                        (0, 1.8f, 2.4f, 0.7f),
                        (0, 1.7f, 3.6f, 0.75f),
                    ],
                    9,
                    2
                ),
                Legs(0.52f, 2, 0.95f, 2)
            )
            .Density(1.2f)
            .Fade("#8a4cf0", "#c79bff")
        + Many(
                5,
                i =>
                    Cone(0.8f, 1.7f, 0, 4)
                        .Scale(0.3f, 1, 1)
                        .Turn(x: (i - 2) * 20)
                        .At(0, 3.8f - 0.27f * (i - 2) * (i - 2), (i - 2) * 1.15f - 0.2f)
            )
            .Paint("#ffd93b")
        + Eyes(0.26f, 0.85f).At(0, 2.15f, 3.9f);

    /// <summary>
    /// The wing is laid flat and coloured along its span before it is tilted by 18 degrees, and
    /// mirrored last so that both tips rise.
    /// </summary>
    public static readonly Shape Glider =
        Tube([(0, 0, -2, 0.1f), (0, 0, 0, 0.6f), (0, 0.6f, 1.5f, 0.4f)], 6, 2).Paint("#e0503c")
        + Cone(0.36f, 2, 0, 5).Turn(x: 100).Paint("#ffd93b").At(0, 0.6f, 1.7f)
        + Cone(0.3f, 1.6f, 0, 5).Turn(x: -55).Paint("#e0503c").At(0, 0.7f, 1.4f)
        + Sticker(Outline.Polygon((0, -1.2f), (2.2f, -0.4f), (5.2f, -0.6f), (2.4f, 1.3f), (0, 0.7f)))
            .TwoSided()
            .Turn(x: 90)
            .Fade("#e0503c", "#ffb060", Vector3.Right)
            .Turn(z: 18)
            .Mirror();

    /// <summary>
    /// The pairs stand evenly about z = -0.3: with 2.6 between them, at -1.6 and 1. The tops are
    /// open, so they must end inside the body.
    /// </summary>
    private static Shape Legs(float radius, float height, float side, float apart) =>
        Lathe([(radius * 1.1f, 0), (radius, height)], 7)
            .At(side, 0, -apart / 2 - 0.3f)
            .Repeat(2, Vector3.Forward * apart)
            .Mirror();
}
