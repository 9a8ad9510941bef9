using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Race;

/// <summary>A patch of open sea, far from any track, where a round's racers learn who stays afloat.</summary>
public static partial class EliminationSet
{
    /// <summary>As many as the largest field of a round.</summary>
    private const int Spots = 32;
    private const float CameraDistance = 25;
    private const float SpotScale = 0.6f;
    private const float SignScale = 0.011f;
    private const float FieldOfView = 35;

    /// <summary>The spots sink to a fixed world height of 2, so the water stands well above that.</summary>
    private static readonly Vector3 Centre = new(0, 5, -3000);
    private static readonly Quaternion CameraAngle = Quaternion.Euler(44, 0, 0);

    /// <summary>
    /// From a spot to the camera that has closed in on it, with the racer above the coins and buttons: near enough that
    /// the racers beside and below it are out of the picture, not cut in half at its edges or under the buttons.
    /// </summary>
    private static readonly Vector3 CloseUp = CameraAngle * new Vector3(0, 0.1f, -9.5f);

    private static readonly Shape Sea = Disc(120);

    private static readonly Shape Fin = Puff(
            Outline.Blob((-0.55f, -0.2f), (-0.4f, 0.3f), (-0.55f, 0.85f), (0.15f, 0.5f), (0.6f, -0.2f)),
            0.26f
        )
        .Fade("#33508f", "#7f9fd4")
        .Turn(y: -90);

    public static EliminationRaceEnvironmentManager Build()
    {
        var camera = new Node("Camera")
        {
            LocalRotation = CameraAngle,
            LocalPosition = CameraAngle * Vector3.Back * CameraDistance,
        }.With(
            new Camera
            {
                FieldOfView = FieldOfView,
                Far = 200,
                Depth = 1,
                Atmosphere = Atmosphere.Day,
            }
        );
        List<EliminationRacePlayerSpot> spots = [.. Enumerable.Range(0, Spots).Select(_ => Spot())];
        Stand(camera, spots, Spots);
        List<SharkFinMovement> sharks = [.. Enumerable.Range(0, 4).Select(i => Shark(camera, i))];
        var content = new Node("Content")
            .With(camera, Sea.ToNode("Sea", Material.Sea with { Tiling = new(2.5f) }))
            .With(spots.Select(spot => spot.Node))
            .With(sharks.Select(shark => shark.Node.Root))
            .Inactive();
        var root = new Node("Elimination set") { LocalPosition = Centre }.With(content);
        return root.Add(
            new EliminationRaceEnvironmentManager
            {
                content = content,
                cameraContainer = camera,
                eliminationRacePlayerSpots = spots,
                sharksManager = root.Add(new SharksManager { sharks = sharks }),
                StandField = field => Stand(camera, spots, field),
                fakeWaitForQualificationDuration = 0.5f,
                eliminationDuration = 0.07f,
            }
        );
    }

    /// <summary>
    /// Each fin patrols the rows of those who go under, and back along the next, kept far enough inside the view's
    /// sides and foot that the whole fin shows above the water.
    /// </summary>
    private static SharkFinMovement Shark(Node camera, int index)
    {
        var (side, height) = (index % 2 * 2 - 1, -0.84f + index * 0.16f);
        Node[] waypoints =
        [
            .. new Vector2[]
            {
                new(side * 0.78f, height + 0.16f),
                new(side * 0.78f, height),
                new(-side * 0.78f, height),
                new(-side * 0.78f, height + 0.16f),
            }.Select(view => new Node("Waypoint") { LocalPosition = OnTheWater(camera, view) }),
        ];
        var fin = Fin.ToNode("Fin").With(Effects.Ripples(1.6f)).Inactive();
        new Node("Shark").With(waypoints).With(fin);
        return fin.Add(new SharkFinMovement { targetTransforms = waypoints, moveDuration = 0.9f + 0.1f * index });
    }
}
