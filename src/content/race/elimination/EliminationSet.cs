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
        List<SharkFinMovement> sharks = [.. Enumerable.Range(0, Sharks).Select(i => Shark(camera, i))];
        Stand(camera, spots, sharks, Spots, Spots / 2, player: -1);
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
                StandField = (field, afloat, player) => Stand(camera, spots, sharks, field, afloat, player),
                fakeWaitForQualificationDuration = 0.5f,
                eliminationDuration = 0.07f,
            }
        );
    }

    /// <summary>
    /// A width of the view, of its half width, in the units of a sign in a full field. Spots are scaled with their
    /// depth as the columns are spaced, so one width serves every row.
    /// </summary>
    private static float Units(float view) =>
        view
        * CameraDistance
        * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad)
        * Screen.Width
        / Screen.Height
        / (SignScale * SpotScale);

    /// <summary>The point of the sea that shows at a point of the view, from -1 to 1 each way.</summary>
    private static Vector3 OnTheWater(Node camera, Vector2 view)
    {
        var half = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        var direction = CameraAngle * new Vector3(view.X * half * Screen.Width / Screen.Height, view.Y * half, 1);
        return camera.LocalPosition - direction * (camera.LocalPosition.Y / direction.Y);
    }

    /// <summary>The point of the view, from -1 to 1 each way, at which a point of the set shows.</summary>
    private static Vector2 InTheView(Node camera, Vector3 place)
    {
        var half = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        var seen = CameraAngle.Inverted * (place - camera.LocalPosition);
        return new(seen.X / (seen.Z * half * Screen.Width / Screen.Height), seen.Y / (seen.Z * half));
    }

    /// <summary>How far before the camera a point of the sea stands, along its view.</summary>
    private static float Depth(Vector3 place) => CameraDistance + (CameraAngle.Inverted * place).Z;

    /// <summary>The scale of a spot of racers so large at a point of the sea: farther, larger, so that it shows as large.</summary>
    private static float SpotSize(Vector3 place, float growth) => SpotScale * growth * Depth(place) / CameraDistance;

    /// <summary>
    /// A height of a sign in a full field, in its units, of the view's half height: a spot is scaled with its depth, so
    /// that it shows as large in every row.
    /// </summary>
    private static float ViewHeight(float units) =>
        units * SignScale * SpotScale / (CameraDistance * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad));
}
