namespace DariVor.Content.Worlds;

// What a racer fallen into lava stands on: a rock and the stones heaped round it.
public sealed partial class FallenSpot
{
    /// <summary>
    /// Cut in facets as the world's stones are, and flat enough on top for the racer to stand square, with its shadow
    /// there; its outline wavers and its shoulder slumps here and there, as no rock is turned on a lathe. Its foot sits
    /// well into the lava, so that no gap under its rim shows the glare.
    /// </summary>
    private Node Rock()
    {
        var rock = Shapes
            .Vase(
                [
                    (1.1f, -0.3f),
                    (1.05f, 0.02f),
                    (0.9f, 0.17f),
                    (0.64f, OnTheRock - 0.01f),
                    (0.56f, OnTheRock),
                    (0, OnTheRock),
                ],
                RockSides,
                steps: 1
            )
            .Warp(p =>
            {
                var round = MathF.Atan2(p.Z, p.X);
                var reach = 1 + 0.1f * MathF.Sin(3 * round) + 0.06f * MathF.Sin(5 * round + 1);
                // Only the shoulder, and only down from the top: the top, where the racer stands, stays level, and
                // nothing of the rock rises over the feet to stand in a look at the racer.
                var shoulder = Maths.Clamp01((float.Hypot(p.X, p.Z) - 0.6f) / 0.35f);
                var rise = -shoulder * 0.03f * (1 + MathF.Sin(4 * round + 0.5f));
                return new(p.X * reach, p.Y + rise, p.Z * reach);
            })
            .Faceted()
            // Dark rock on its flank, and ash only on the level top: ash down the shoulder, lit by the glow, read as a
            // pale rim round a mat.
            .Paint(p => p.Y > OnTheRock - 0.02f ? Theme.Deck : Theme.Cliff)
            .Prop(Theme.Props, Vector3.Zero);
        rock.Name = "Rock";
        // The racer's own shadow lies on the lava, under the rock's top: the rock has one of its own under the feet.
        return rock.With(BlobShadow.Create(0.6f, Theme.Deck).At(Vector3.Up * (OnTheRock + BlobShadow.Lift)));
    }

    private const int RockSides = 9;

    // The stones heaped against the rock, beside and behind the racer as the camera sees it, clear of the looks at it:
    // where each stands across and on from the rock's middle, how wide and how high it is, and how it is turned.
    private static readonly (float Across, float On, float Radius, float Height, float Turn)[] Heaped =
    [
        (-0.95f, 0.75f, 0.55f, 0.85f, 10),
        (1.0f, 0.45f, 0.45f, 0.55f, 50),
        (-1.2f, -0.3f, 0.35f, 0.4f, 80),
        (0.35f, 1.25f, 0.4f, 0.6f, 25),
    ];

    /// <summary>
    /// A few faceted stones of their own heights heaped round the rock, so that it stands as an islet of the world's
    /// stones rather than one flat disc in the lava: from the camera's low look a lone flat rock read as a lid.
    /// </summary>
    private Node Stones()
    {
        var heap = new Node("Stones");
        foreach (var (across, on, radius, height, turn) in Heaped)
        {
            var stone = Shapes
                .Vase(
                    [
                        (radius, -0.3f),
                        (radius * 0.95f, height * 0.45f),
                        (radius * 0.6f, height * 0.9f),
                        (radius * 0.25f, height),
                        (0, height),
                    ],
                    StoneSides,
                    steps: 1
                )
                .Warp(p =>
                {
                    var round = MathF.Atan2(p.Z, p.X) + turn * MathF.PI / 180;
                    var reach = 1 + 0.14f * MathF.Sin(2 * round) + 0.08f * MathF.Sin(3 * round + 1);
                    return new(p.X * reach, p.Y, p.Z * reach * 0.85f);
                })
                .Faceted()
                .Paint(p => p.Y > height * 0.85f ? Theme.Deck : Theme.Cliff)
                .Prop(Theme.Props, new Vector3(across, 0, on), yaw: turn);
            stone.Name = "Stone";
            heap.With(stone);
        }
        return heap;
    }

    private const int StoneSides = 6;
}
