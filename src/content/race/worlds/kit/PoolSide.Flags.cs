using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

// The bunting round the pool.
internal sealed partial class PoolSide
{
    // The flags stand behind the stands, their pennants streaming away from the water: the camera that circles a
    // racer floating by the pool's side comes some seven units out from it, and a pennant it passed through would fade
    // to a see-through veil over the view. Each flag and each line is a model of its own, so that only one in the way
    // fades, not all that ring the pool.
    private const float FlagsAside = 26;
    private const float FlagHeight = 9;
    private const float LineHeight = 6.3f;
    private static readonly float[] FlagsAlong = [-30, -10, 10, 30];

    private static IEnumerable<Shape> Flags() =>
        from side in (int[])[-1, 1]
        from shape in FlagsAlong
            .Select(
                (along, i) =>
                    Bunting
                        .Flag(FlagHeight, Bunting.Colors[(2 * i + (side + 1) / 2) % Bunting.Colors.Count])
                        .Turn(y: side < 0 ? 180 : 0)
                        .At(side * FlagsAside, DeckLevel, along)
            )
            .Concat(
                FlagsAlong
                    .Zip(FlagsAlong.Skip(1))
                    .Select(span =>
                        Bunting.Line(
                            new(side * FlagsAside, LineHeight, span.First),
                            new(side * FlagsAside, LineHeight, span.Second),
                            1.2f
                        )
                    )
            )
        select shape;
}
