/*
 * Builds the backdrop behind the tower: a tall gradient sheet with clouds, balloons, stars and
 * planets scattered in front of it. Build creates the decorations, hands them with the gradient's
 * image to the background view, and parents the same nodes under one root. Positions are given as
 * shares of the width and height, and come from a seeded generator, so the sky is the same on each
 * build.
 */
using DariVor.Content.Worlds;
using DariVor.Features.Leagues;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Progression;

/// <summary>Noon at the tower's foot, sunset half-way up, and space at its top.</summary>
public static class TowerSky
{
    /// <summary>
    /// The far edge of the sea box is also at 60 (centre -70 plus half of 260), so the sky meets
    /// the water there; change them together.
    /// </summary>
    private const float Distance = 60;
    private const int Clouds = 44;
    /// <summary>
    /// Also the limit in Scatter for what counts as rare: a group of at most this many stays on the
    /// left and nearer the middle.
    /// </summary>
    private const int Balloons = 9;
    private const int Stars = 150;
    /// <summary>
    /// Indexes PlanetShapes directly, without wrapping as the balloons do, so it must not exceed
    /// the number of Colours.
    /// </summary>
    private const int Planets = 5;

    /// <summary>
    /// From the top of the sky down to the horizon. Gradient reads it while initialising, so it has
    /// to come first.
    /// </summary>
    private static readonly Color[] Shades =
    [
        .. new[]
        {
            "#1a1650",
            "#2a2478",
            "#5a3cb4",
            "#c462c4",
            "#ff9a8a",
            "#f7b4d8",
            "#8fb4ff",
            "#2f95f5",
            "#3aa8fa",
            "#a8e8fc",
        }.Select(Hex),
    ];

    /// <summary>
    /// Ten shades make nine bands of 64. Each band is drawn one unit over at both ends, the second
    /// from 63 to 129, so that no seam shows between neighbours.
    /// </summary>
    private static readonly Sprite Gradient = Art.Picture(
        8,
        64 * (Shades.Length - 1),
        p =>
            p.Each(
                Enumerable.Range(0, Shades.Length - 1),
                i => p.Fill(Figure.Box(-2, 64 * i - 1, 12, 66), Shades[i], Shades[i + 1])
            )
    );

    private static readonly Material Bright = Material.Matte with { Emission = 0.55f };
    private static readonly Shape DayCloud = Landforms.Cloud();
    /// <summary>
    /// For the upper half of the clouds: Scatter's heights rise with the index, so the first 22 are
    /// day clouds and these begin about 0.34 of the way up.
    /// </summary>
    private static readonly Shape DuskCloud = Landforms.Cloud("#f59ac8", "#fff0dc");
    private static readonly Shape Star = Puff(Outline.Star(1, 4, 0.35f), 0.2f, rings: 1).Paint("#fff3b0");
    private static readonly Tone[] Colours = [Tone.Red, Tone.Teal, Tone.Gold, Tone.Violet, Tone.Orange];
    private static readonly Shape[] BalloonShapes =
    [
        .. Colours.Select(tone => Landforms.Balloon(tone.Middle, Color.White)),
    ];

    private static readonly Shape[] PlanetShapes =
    [
        .. Colours.Select(tone =>
            (
                Sphere(3, 16).Stripes(5, tone.Top, tone.Middle)
                + Torus(4.8f, 0.6f).Scale(1, 0.25f, 1).Paint(Tone.Sand.Top)
            ).Turn(x: -14, z: 20)
        ),
    ];

    public static Node Build(out LeaguesBackgroundView view)
    {
        // All groups draw from this one generator in turn, so changing a count or adding a draw
        // moves everything scattered after it.
        var rng = new Rng(7);
        // An array, because Scatter is lazy: enumerating it again for the child nodes would build
        // other nodes than the view holds.
        BackgroundImage[] decorations =
        [
            .. Scatter(
                Clouds,
                (0.025f, 0.66f),
                (1.4f, 2.6f),
                i => Drifting(i < Clouds / 2 ? DayCloud : DuskCloud, across: 1.5f, up: 0)
            ),
            .. Scatter(
                Balloons,
                (0.04f, 0.55f),
                (1.1f, 1.6f),
                i => Drifting(BalloonShapes[i % Colours.Length], across: 0, up: 2)
            ),
            .. Scatter(Stars, (0.62f, 0.96f), (0.5f, 1.5f), _ => Star.ToNode("Star", Material.Unlit)),
            .. Scatter(Planets, (0.7f, 0.95f), (1.2f, 1.8f), i => Drifting(PlanetShapes[i], across: 0, up: 0.6f)),
        ];
        var sheet = new RectNode("Sky") { Pivot = new(0.5f, 0) }
            .With(new Image { Sprite = Gradient, RaycastTarget = false }, out var image)
            .With(new Canvas { WorldSpace = true }, new WorldCanvasRenderer { DepthTest = true, SortOrder = -10 });
        view = new() { _backgroundImage = image, _backgroundImages = decorations };
        // The foot is one unit below the sea's surface, so no gap opens at the horizon.
        return new Node("Background")
            .At(new Vector3(0, TowerModels.SeaLevel - 1, Distance))
            .With([sheet, .. decorations.Select(decoration => decoration.Image)]);

        // On both sides in turn; what is rare stays on the left, where it is not taken for a prize.
        IEnumerable<BackgroundImage> Scatter(
            int count,
            (float From, float To) heights,
            (float From, float To) sizes,
            Func<int, Node> build
        ) =>
            Enumerable
                .Range(0, count)
                .Select(i => new BackgroundImage(
                    build(i),
                    // What floats in place, a balloon or a planet, keeps nearer the middle, whole within the screen.
                    0.5f
                        + (i % 2 == 0 && count > Balloons ? 1 : -1)
                            * rng.Range(0.04f, count <= Balloons ? 0.09f : 0.125f),
                    Maths.Lerp(heights.From, heights.To, (i + rng.Range(0f, 0.6f)) / count),
                    rng.Range(-26f, -10f),
                    rng.Range(sizes.From, sizes.To)
                ));
    }

    /// <summary>
    /// The animation moves the inner model, which leaves the outer node's position free for placing
    /// the decoration.
    /// </summary>
    private static Node Drifting(Shape shape, float across, float up) =>
        new Node("Decoration").With(
            shape
                .ToNode("Model", Bright)
                .With(
                    new FloatingObjectAnimation
                    {
                        HasRandomDelay = true,
                        xOffset = across,
                        xDuration = 5,
                        yOffset = up,
                        yDuration = 3,
                    }
                )
        );
}
