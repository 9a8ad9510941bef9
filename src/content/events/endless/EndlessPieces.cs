using DariVor.Content.Mechanics;
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Endless;

/// <summary>The pieces of the endless track, and the patterns in which they are laid.</summary>
internal static class EndlessPieces
{
    /// <summary>
    /// Every pattern turns this much in all, which winds the track down a spiral some 2,000 across. A run of any length
    /// so stays near enough to the origin for positions to be exact and the picture steady.
    /// </summary>
    private const float Winding = 13f;
    private const int LandingCoins = 5;
    private const float StartGateDistance = 34f;

    private static readonly Shape StartGate = Bow(4.4f).Stripes(Vector3.Right, 11, EndlessWorld.Gold, Color.White);

    private static readonly Shape StartEmblem = Tube(
            t => new(1.7f * float.CosPi(2 * t), 0.7f * float.SinPi(4 * t), 0.2f * float.SinPi(2 * t)),
            _ => 0.24f,
            rings: 40
        )
        .Paint("#ff5c8a")
        .Up(5.5f);

    private static readonly Shape Arch = Bow(4.6f).Stripes(Vector3.Right, 9, EndlessWorld.Gold, Hex("#ff5c8a"));

    private enum Piece
    {
        Curve,
        Left,
        Right,
        Rollers,
        LeftSBend,
        RightSBend,
        Dip,
        Plunge,
        Rapids,
    }

    public static readonly Template<TubeSceneController> Start = Scenic(
        "Start",
        new Course(56),
        (tube, path) =>
        {
            (tube.isFirstScene, tube.ObstaclesAvailable) = (true, false);
            // The emblem on a node of its own, so that what stands over the view can keep clear of it.
            tube.Node.With(
                Placed("Gate", path.At(StartGateDistance))
                    .With(Landmark(StartGate), new Node("Emblem").With(Landmark(StartEmblem)))
            );
        }
    );

    // Both sides of a gap stay of the normal type: the generator sets them apart, and a cut piece would do so again.
    public static readonly Template<TubeSceneController> JumpIn = Scenic(
        "Jump in",
        CutPieces.TakeOffCourse,
        (tube, path) =>
        {
            (tube.isCutTube, tube.ObstaclesAvailable) = (true, false);
            tube.Node.With([.. CutPieces.TakeOffProps(path)]);
        }
    );

    public static readonly Template<TubeSceneController> JumpOut = Scenic(
        "Jump out",
        CutPieces.LandingCourse with
        {
            Entry = CutPieces.LandingEntry,
        },
        (tube, path) =>
        {
            tube.ObstaclesAvailable = false;
            tube.SpawnPoints = new Node("Spawn points").With([.. CoinPoints(path)]);
            tube.Node.With([tube.SpawnPoints, .. CutPieces.LandingProps(path)]);
        }
    );

    /// <summary>In the order of <see cref="Piece"/>.</summary>
    public static readonly Template<TubeSceneController>[] Catalogue =
    [
        Scenic("Curve", new Course(54) { Bends = [Winding] }, (tube, path) => tube.Node.With(Arches(path))),
        Scenic("Left", new Course(56) { Bends = [-45] }),
        Scenic("Right", new Course(56) { Bends = [45], Relief = Course.Humps(1.2f) }),
        Scenic("Rollers", new Course(58) { Relief = Course.Humps(0.9f, count: 2) }),
        Scenic("Left S-bend", new Course(58) { Bends = [-35, 35] }),
        Scenic("Right S-bend", new Course(58) { Bends = [35, -35] }),
        Scenic("Dip", new Course(54) { Relief = Course.Humps(-2.2f) }),
        Scenic("Plunge", new Course(56) { Relief = Course.Plunge(crest: 1.8f, depth: 0.8f) }),
        Scenic(
            "Rapids",
            new Course(58) { Bends = [Winding] },
            (tube, path) =>
            {
                (tube.isBooster, tube.ObstaclesAvailable) = (true, false);
                tube.Node.With([.. SpeedArches.Along(path)]);
            }
        ),
    ];

    public static readonly EndlessModePattern[] Patterns =
    [
        Pattern(Piece.Left, Piece.Right, Piece.Rollers, Piece.Curve),
        Pattern(Piece.Right, Piece.Dip, Piece.Left, Piece.Curve),
        Pattern(Piece.LeftSBend, Piece.Curve, Piece.Plunge, Piece.RightSBend),
        Pattern(Piece.Left, Piece.Right, Piece.Right, Piece.Left, Piece.Curve),
        Pattern(Piece.Rollers, Piece.RightSBend, Piece.Rapids, Piece.Dip),
        Pattern(Piece.Left, Piece.Plunge, Piece.Curve, Piece.Right),
    ];

    private static EndlessModePattern Pattern(params Piece[] pieces) => new([.. pieces.Select(piece => (int)piece)]);

    private static Node Arches(SplinePath path) =>
        new Node("Arches").With([.. new[] { 2, 8, 14 }.Select(at => Placed("Arch", path.At(at)).With(Landmark(Arch)))]);

    private static IEnumerable<Node> CoinPoints(SplinePath path) =>
        Enumerable
            .Range(0, LandingCoins)
            .Select(i => path.At(20 + 8 * i))
            .Select(at => new Node("Coin") { LocalPosition = at.Position - at.Up, LocalRotation = at.Rotation });

    private static Template<TubeSceneController> Scenic(
        string name,
        Course course,
        Action<TubeSceneController, SplinePath>? finish = null
    )
    {
        var path = course.ToPath();
        return TubePieces.Piece(
            name,
            path,
            tube =>
            {
                tube.Node.With(EndlessScenery.Beside(path));
                finish?.Invoke(tube, path);
            }
        );
    }
}
