using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

// The island the pool lies on, and how high its top stands wherever a racer may come down on it.
internal sealed partial class PoolSide
{
    // The island's top is level out to its outline, then its side slopes this much further out to this far down.
    private const float IslandSlope = 0.06f;
    private const float IslandSide = 0.6f;
    private const float IslandSquareness = 2.6f;

    // The island's top is a sheet of its own, flat, and its side is laid in runs round it, each a model of its own. The
    // look at a racer come down on the top grazes what it stands on: the sheet is taken for the ground it is, and of
    // the side only a run near the racer may be in the way. One side round the whole island would hold every point of
    // the top within its bounds, and fade under the racer wherever it stood.
    private readonly Shape islandTop = IslandPart([(1, 0), (0, 0)], theme);
    private readonly Shape[] islandSide =
    [
        .. Enumerable
            .Range(0, SideRuns)
            .Select(i =>
            {
                var (start, end) = (MathF.Tau * i / SideRuns, MathF.Tau * (i + 1) / SideRuns);
                return IslandPart([(1 + IslandSlope, -IslandSide), (1, 0)], theme)
                    .Keep(p => -Past(p, start))
                    .Keep(p => Past(p, end));
            }),
    ];

    private const int SideRuns = 16;

    private static float Past(Vector3 p, float angle) => p.X * MathF.Cos(angle) - p.Z * MathF.Sin(angle);

    private static Shape IslandPart((float, float)[] profile, WorldTheme theme) =>
        Lathe(profile, 32)
            .Warp(p => Landforms.Squared(p, IslandSquareness))
            .Scale(Island.X, 1, Island.Y)
            .Paint(theme.Deck)
            .Up(DeckLevel);

    /// <summary>
    /// The height of the island's top over a place, both in the space of the finish scenery, or none where the place lies
    /// off the island. Its side slopes down from the level top, and it is this high there too.
    /// </summary>
    public static float? DeckAt(Vector3 place)
    {
        var (x, z) = ((place.X - PoolModel.Centre.X) / Island.X, (place.Z - PoolModel.Centre.Z) / Island.Y);
        // The island is a disc squared off to this outline: how far out a place lies, 1 at the top's edge.
        var outward = MathF.Pow(
            MathF.Pow(MathF.Abs(x), IslandSquareness) + MathF.Pow(MathF.Abs(z), IslandSquareness),
            1 / IslandSquareness
        );
        if (outward > 1 + IslandSlope)
            return null;
        var down = MathF.Max(0, outward - 1) / IslandSlope * IslandSide;
        return PoolModel.Centre.Y + DeckLevel - down;
    }

    private Node IslandNode() =>
        new Node("Island").With([
            islandTop.ToNode("Top", Material.Matte),
            .. islandSide.Select(run => run.ToNode("Side", Material.Matte)),
        ]);
}
