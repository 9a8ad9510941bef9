namespace DariVor.Content.Track;

/// <summary>The pieces from which tracks are laid.</summary>
public static class TubePieces
{
    private const float EndRun = 56f;
    private const float FinishKick = 2.2f;

    private static readonly SplinePath FinishPath = new Course(EndRun)
    {
        Relief = t => FinishKick * MathF.Pow(t, 4),
    }.ToPath();

    /// <summary>Where the track ends, in the space of the finish piece, which runs straight along +Z.</summary>
    public static readonly Vector3 FinishLip = FinishPath.PositionAt(FinishPath.Length);

    /// <summary>Leaves the deck level and tips into the slope.</summary>
    public static readonly Template<TubeSceneController> Start = Piece(
        "Start",
        new Course(EndRun) { Relief = t => Course.Slope * EndRun * t * (1 - t) * (1 - t) },
        tube => (tube.isFirstScene, tube.ObstaclesAvailable) = (true, false)
    );

    public static readonly Template<TubeSceneController> Finish = Piece(
        "Finish",
        FinishPath,
        tube =>
        {
            (tube.isFinishScene, tube.ObstaclesAvailable) = (true, false);
            tube.Node.With(PoolModel.Build());
        }
    );

    /// <summary>
    /// Two turns that are laid three in a row, eight for the random pool, and three that patterns ask for. A glider hangs
    /// beside the piece before a run of turns, on the right of it before a run of the first turn and on the left before
    /// the second, and a glide cannot climb: so each run turns toward the glider, and comes round under it. What stands
    /// on a piece belongs to its open form, and goes with it when a level mechanic gives the piece another.
    /// </summary>
    public static readonly Template<TubeSceneController>[] Middle =
    [
        Piece("Right turn", new Course(56) { Bends = [90] }),
        Piece("Left turn", new Course(56) { Bends = [-90] }),
        Piece("Rollers", new Course(58) { Relief = Course.Humps(0.9f, count: 2) }),
        Piece("Left sweep", new Course(54) { Bends = [-40] }),
        Piece("Right sweep over a hump", new Course(56) { Bends = [45], Relief = Course.Humps(1.6f) }),
        Piece("Left S-bend", new Course(58) { Bends = [-45, 45] }),
        Piece("Right hook", new Course(52) { Bends = [85], Relief = Course.Humps(-1f) }),
        Piece("Left hook", new Course(52) { Bends = [-85], Relief = Course.Humps(-1f) }),
        Piece("Right S-bend", new Course(58) { Bends = [45, -45] }),
        Piece("Dip", new Course(54) { Bends = [-15], Relief = Course.Humps(-2.2f) }),
        Piece(
            "Plunge",
            new Course(56) { Relief = Course.Plunge(crest: 1.8f, depth: 0.8f) },
            tube => tube.openMesh.Node.With(AirRingModel.Over(tube.splineComputer.Path.At(20)))
        ),
        Piece(
            "Rapids",
            new Course(58) { Bends = [20], Relief = Course.Plunge(crest: 0, depth: 0.6f) },
            tube =>
            {
                (tube.isBooster, tube.ObstaclesAvailable) = (true, false);
                tube.openMesh.Node.With(SpeedArches.Along(tube.splineComputer.Path));
            }
        ),
        Piece(
            "Pendulum run",
            new Course(56),
            tube =>
            {
                tube.ObstaclesAvailable = false;
                tube.openMesh.Node.With(PendulumModel.Build(tube.splineComputer.Path.At(36)));
            }
        ),
    ];

    public static Template<TubeSceneController> Piece(
        string name,
        Course course,
        Action<TubeSceneController>? finish = null
    ) => Piece(name, course.ToPath(), finish);

    /// <summary>An open piece that takes obstacles, unless <paramref name="finish"/> makes it something else.</summary>
    public static Template<TubeSceneController> Piece(
        string name,
        SplinePath path,
        Action<TubeSceneController>? finish = null
    ) =>
        new(() =>
        {
            var spline = new Spline { Path = path };
            var open = TubeForms.Open(spline);
            var tube = new TubeSceneController
            {
                splineComputer = spline,
                openMesh = open,
                ObstaclesAvailable = true,
            };
            new Node(name).With(tube, spline, open.Node);
            finish?.Invoke(tube);
            return tube;
        });
}
