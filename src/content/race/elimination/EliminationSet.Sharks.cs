using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Race;

// The fins that circle the racers while those who are out go under.
public static partial class EliminationSet
{
    private const int Sharks = 4;

    /// <summary>
    /// The waypoint a fin is shown on and rests at for its first leg: the one after its starting point, the first.
    /// </summary>
    private const int RestingPoint = 1;

    /// <summary>
    /// Of the view's half height: how far a fin, with the water it stirs, shows below and above the point it swims
    /// through, at the foot of the view where it stands nearest and largest; and the room it keeps from a name.
    /// </summary>
    private const float FinBelow = 0.1f;
    private const float FinAbove = 0.12f;
    private const float FinGap = 0.03f;

    /// <summary>Of the view's half width: how far from the middle a fin turns back at the side of the view.</summary>
    private const float PatrolSide = 0.78f;

    /// <summary>Of the view's half width: how far from the middle the fins resting in open water spread.</summary>
    private const float FinSpread = 0.72f;

    /// <summary>Of the view's half height: how far, in open water, the fins resting beside one another step apart.</summary>
    private const float FinStagger = 0.08f;

    private static readonly Shape Fin = Puff(
            // Tall and swept back, its trailing edge hollowed, so that it reads as a fin from the side and the slant.
            Outline.Blob((-0.42f, -0.25f), (-0.28f, 0.3f), (-0.42f, 1.08f), (0.08f, 0.72f), (0.45f, -0.25f)),
            0.22f
        )
        .Fade("#33508f", "#7f9fd4")
        .Turn(y: -90)
        // Four side by side fit the three empty cells that the short last row of a full field leaves at its foot.
        .Scale(0.8f);

    /// <summary>
    /// Each fin patrols the rows of those who go under, and back along the next, kept far enough inside the view's
    /// sides and foot that the whole fin shows above the water. Where it rests the field decides.
    /// </summary>
    private static SharkFinMovement Shark(Node camera, int index)
    {
        var (side, height) = (Side(index), -0.84f + index * 0.16f);
        Node[] waypoints =
        [
            .. new Vector2[]
            {
                new(side * PatrolSide, height + 0.16f),
                new(side * PatrolSide, height),
                new(-side * PatrolSide, height),
                new(-side * PatrolSide, height + 0.16f),
            }.Select(view => new Node("Waypoint") { LocalPosition = OnTheWater(camera, view) }),
        ];
        var fin = Fin.ToNode("Fin").With(Effects.Ripples(1.2f)).Inactive();
        new Node("Shark").With(waypoints).With(fin);
        return fin.Add(new SharkFinMovement { targetTransforms = waypoints, moveDuration = 0.9f + 0.1f * index });
    }

    /// <summary>
    /// Rests the fins, a leg long as the racers appear, where they cover no racer, no name and no other fin: side by
    /// side in the open water under the field's last names or, where the field reaches the foot of the view, at the
    /// foot of the empty cells of its last row, one to a cell while there are cells enough and otherwise sharing them
    /// evenly. Each rests facing across the view, the way it then sets off, so that it shows its side.
    /// </summary>
    /// <param name="lastNames">Of the view's half height: the foot of the lowest names.</param>
    /// <param name="free">Of the view's half width: the middles of the last row's empty cells, side by side.</param>
    private static void RestFins(
        Node camera,
        IReadOnlyList<SharkFinMovement> sharks,
        float lastNames,
        IReadOnlyList<float> free
    )
    {
        var (foot, head) = (Bottom + FinBelow, lastNames - FinGap - FinAbove);
        var cells = free.Order().ToList();
        foreach (var (i, shark) in sharks.Index())
        {
            var along = sharks.Count > 1 ? i / (sharks.Count - 1f) : 0.5f;
            // In open water every other one rests a little nearer, so that they do not stand in a line.
            var nearer = Side(i) * Math.Min(FinStagger, (head - foot) / 2);
            var place =
                head >= foot ? new Vector2(Maths.Lerp(-FinSpread, FinSpread, along), (foot + head) / 2 - nearer)
                : cells.Count >= sharks.Count ? new Vector2(cells[(int)MathF.Round(along * (cells.Count - 1))], foot)
                // Sharing the cells, they spread from the middle of the first to that of the last, short of the names
                // of the racers beside them.
                : cells.Count > 0 ? new Vector2(Maths.Lerp(cells[0], cells[^1], along), foot)
                : new Vector2(Maths.Lerp(-FinSpread, FinSpread, along), foot);
            var waypoints = shark.targetTransforms;
            waypoints[RestingPoint].LocalPosition = OnTheWater(camera, place);
            // It sets off across the view at the height it rests at.
            var across = waypoints[RestingPoint + 1];
            across.LocalPosition = OnTheWater(camera, new Vector2(-Side(i) * PatrolSide, place.Y));
        }
    }

    /// <summary>The side of the view, left or right, that a fin sets out from.</summary>
    private static int Side(int index) => index % 2 * 2 - 1;
}
