using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

// The kerb round the water: the world's own stones, or bolsters of its trim, laid end to end along the outline.
internal sealed partial class PoolSide
{
    private const float KerbLength = 1.7f;

    private readonly Shape basin = Rim(
        theme.Pool.Kerb ?? [Bolster.Paint(theme.Trim.Main), Bolster.Paint(theme.Trim.Second)],
        new(Half.X + 0.7f, Half.Z + 0.7f),
        theme.Pool.Corners
    );

    private static readonly Shape Bolster = Cylinder(0.8f, 1, 0, 8).Turn(x: 90).At(0, 0, -0.5f);

    /// <summary>Stones laid end to end round the pool's outline, at even steps along it.</summary>
    private static Shape Rim(Shape[] kerb, Vector2 half, float corners)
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
        return Many(
            count,
            i =>
            {
                var (from, to) = (At(i * step), At((i + 1) * step));
                return kerb[i % kerb.Length]
                    .Scale(1, 1, Vector3.Distance(from, to) * 1.08f)
                    .Turn(Quaternion.LookRotation(to - from))
                    .At((from + to) / 2);
            }
        );

        Vector3 At(float distance)
        {
            var found = Array.BinarySearch(along, distance);
            var i = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
            var part = along[i] - along[i - 1];
            return Vector3.Lerp(outline[i - 1], outline[i], part > 0 ? (distance - along[i - 1]) / part : 0);
        }
    }
}
