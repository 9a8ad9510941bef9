using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

// The kerb round the water: the world's own stones, or bolsters of its trim, laid end to end along the outline. It is
// built in short runs, each a model of its own, so that the run the camera looks over at a racer gone under the water
// fades as any scenery in the way does, while those round where the racer went in stay solid; one model round the
// whole pool would hold every point of the water within its bounds, and could never fade.
internal sealed partial class PoolSide
{
    private const float KerbLength = 1.7f;

    /// <summary>How many stones make one run: some seven metres of kerb, about the camera's own way back and down.</summary>
    private const int StonesInARun = 4;

    private readonly Shape[] kerbRuns = Rim(
        theme.Pool.Kerb ?? [Bolster.Paint(theme.Trim.Main), Bolster.Paint(theme.Trim.Second)],
        new(Half.X + 0.7f, Half.Z + 0.7f),
        theme.Pool.Corners
    );

    private static readonly Shape Bolster = Cylinder(0.8f, 1, 0, 8).Turn(x: 90).At(0, 0, -0.5f);

    /// <summary>The basin: the runs of kerb, one node each.</summary>
    private Node Basin() =>
        new Node("Basin").With([.. kerbRuns.Select(run => run.ToNode("Kerb", theme.Props, lodFrom: 90))]);

    /// <summary>Stones laid end to end round the pool's outline, at even steps along it, in runs of a few.</summary>
    private static Shape[] Rim(Shape[] kerb, Vector2 half, float corners)
    {
        const int Samples = 720;
        var outline = new Vector3[Samples + 1];
        var along = new float[Samples + 1];
        for (var i = 0; i <= Samples; i++)
        {
            var way = Quaternion.Euler(0, 360f * i / Samples, 0) * Vector3.Forward;
            outline[i] = Landforms.Squared(way, corners) * new Vector3(half.X, 0, half.Y);
            along[i] = i == 0 ? 0 : along[i - 1] + Vector3.Distance(outline[i - 1], outline[i]);
        }
        var count = (int)(along[Samples] / KerbLength) / kerb.Length * kerb.Length;
        var step = along[Samples] / count;
        return [.. Enumerable.Range(0, count).Chunk(StonesInARun).Select(run => Group(run.Select(Stone)))];

        Shape Stone(int i)
        {
            var (from, to) = (At(i * step), At((i + 1) * step));
            return kerb[i % kerb.Length]
                .Scale(1, 1, Vector3.Distance(from, to) * 1.08f)
                .Turn(Quaternion.LookRotation(to - from))
                .At((from + to) / 2);
        }

        Vector3 At(float distance)
        {
            var found = Array.BinarySearch(along, distance);
            var i = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
            var part = along[i] - along[i - 1];
            return Vector3.Lerp(outline[i - 1], outline[i], part > 0 ? (distance - along[i - 1]) / part : 0);
        }
    }
}
