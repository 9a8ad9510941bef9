/*
 * Build puts the sea, 14 islands and 18 hills under one node and leaves it to the caller to spawn.
 * The shapes and meshes are static, so the copies differ only in place, turn and size. One random
 * generator with a fixed seed is passed along to PalmIsland, so the scenery is the same on each
 * run, but an added or moved draw changes all that follows it.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Playtesting;

/// <summary>A sea with palm islands and far hills, all copies of a few meshes.</summary>
internal static class Lagoon
{
    private const int ShoreSides = 28;

    private static readonly Shape Palm =
        Tube([(0, 0, 0, .42f), (.4f, 3, 0, .3f), (1.4f, 6, 0, .24f)], sides: 6)
            .Stripes(6, Hex("#c98a45"), Hex("#b0733a"))
        + Puff(Outline.Leaf(4.2f, 1.9f), .3f)
            .Fade("#22a83a", "#8cf04a")
            .Turn(x: 48)
            .Droop(z: .3f)
            .Around(7)
            .At(1.4f, 6, 0);

    private static readonly Shape Island =
        Dome(1, 20).Scale(10, 1.3f, 10).Paint("#ffe2a0")
        + Dome(1, 14).Scale(6.2f, 2.8f, 5.6f).Fade("#3cc13e", "#8cf04a")
        + Rock(1.5f, 3, sides: 7).Paint("#c9b8d8").At(7, .6f, -3);

    private static readonly Shape Hill = (
        Dome(1, 20).Lumpy(.1f, .7f, 2) + Dome(.6f, 16).At(.8f, 0, -.4f) + Dome(.45f, 16).At(-.8f, 0, .5f)
    ).Fade("#0f8f9a", "#4fcf6a");

    private static readonly Mesh Sea = new(() => Ring(0, 3000, shore: 0));
    private static readonly Mesh Shallows = new(() => Ring(9.2f, 19, shore: 1));

    public static Node Build()
    {
        var rng = new Rng(5);
        var lagoon = new Node("Lagoon").With(new MeshRenderer { Mesh = Sea, Material = Material.Sea });
        // Even islands go to the left and odd ones to the right, 30 to 62 units out and up to
        // almost twice that further on. Their Z runs from 55 to 406.
        for (int i = 0; i < 14; i++)
            lagoon.With(PalmIsland(new((i % 2 * 2 - 1) * rng.Range(30f, 62f) * (1 + i / 14f), 0, 55 + i * 27), rng));
        for (int i = 0; i < 18; i++)
        {
            var hill = Hill.ToNode("Hill", Material.Matte);
            // Steps of 20 degrees take 18 hills once round the circle, and the random part stays
            // below 12, so no hill overtakes the next.
            hill.LocalPosition = Quaternion.Euler(0, i * 20 + rng.Range(0f, 12f), 0) * new Vector3(0, -2, 560);
            hill.LocalScale = new Vector3(rng.Range(55f, 85f), rng.Range(28f, 58f), 80);
            lagoon.With(hill);
        }
        return lagoon;
    }

    private static Node PalmIsland(Vector3 place, Rng rng)
    {
        var island = Island.ToNode("Island", Material.Matte);
        (island.LocalPosition, island.LocalScale) = (place, new Vector3(rng.Range(1.1f, 1.5f)));
        for (int i = 0; i < 3; i++)
        {
            var palm = Palm.ToNode("Palm");
            palm.LocalRotation = Quaternion.Euler(0, i * 120 + rng.Range(0f, 60f), 0);
            // The offset turns with the palm, whose trunk bends towards its own +X, so each palm
            // leans away from the island's middle.
            palm.LocalPosition = palm.LocalRotation * new Vector3(2.4f, 1.8f, 0);
            palm.LocalScale = new Vector3(rng.Range(1f, 1.5f));
            island.With(palm);
        }
        // Raised a little so that the shallows lie above the sea, which is flat at height 0.
        var shallows = new Node("Shallows") { LocalPosition = new(0, 0.12f, 0) };
        return island.With(shallows.With(new MeshRenderer { Mesh = Shallows, Material = Material.Sea }));
    }

    private static MeshData Ring(float inner, float outer, float shore)
    {
        // Corners come in pairs, inner then outer, with one pair more than there are sides: 28
        // sides take 58 corners. The last pair lies on the first and closes the ring. Side 0 uses
        // corners 0 to 3, side 1 uses 2 to 5.
        var corners = Enumerable.Range(0, 2 * ShoreSides + 2).ToArray();
        return new MeshData
        {
            Positions =
            [
                .. corners.Select(i =>
                    Quaternion.Euler(0, i / 2 * 360f / ShoreSides, 0) * Vector3.UnitZ * (i % 2 == 0 ? inner : outer)
                ),
            ],
            Normals = [.. corners.Select(_ => Vector3.UnitY)],
            Uvs = [.. corners.Select(i => new Vector2(i % 2 == 0 ? shore : 0, 0))],
            Indices =
            [
                .. Enumerable
                    .Range(0, ShoreSides)
                    .SelectMany(side => new[] { 0, 1, 3, 0, 3, 2 }.Select(i => 2 * side + i)),
            ],
        };
    }
}
