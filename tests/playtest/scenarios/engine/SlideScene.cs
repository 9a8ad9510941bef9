/*
 * The constructor spawns the lagoon and the tube, then sets four rivals and the main rider on the
 * same spline, and hangs the camera on the main rider so that it follows. Each rider is a follower
 * node that moves along the path, with a pivot inside it that tilts the mascot up the wall.
 */
using DariVor.Content.Cards;
using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Content.Track;

namespace DariVor.Playtesting;

/// <summary>Mascots riding a tube over the lagoon, with a camera behind the last of them.</summary>
internal sealed class SlideScene
{
    public const float Speed = 18;

    private const int Rivals = 4;
    private const float FloorDepth = 1.85f;
    private const float SeatHeight = 0.6f;

    /// <summary>
    /// Nine points, 34 apart in Z, sink from height 34 to 5.2 while they swing up to 11 to either
    /// side.
    /// </summary>
    private static readonly SplinePath Path = SplinePath.Through([
        .. Enumerable.Range(0, 9).Select(i => new Vector3(MathF.Sin(i * 1.3f) * 11, 34 - i * 3.6f, i * 34)),
    ]);

    /// <summary>Where the water runs under a rider, from the rider's own place.</summary>
    public static readonly Vector3 Water = new(0, 0.15f - SeatHeight, 0);

    private readonly Spline spline = new() { Path = Path };

    public SlideScene()
    {
        Lagoon.Build().Spawn();
        var tube = TubeForms.Open(spline);
        new Node("Tube").With(spline, tube.Node).Spawn();
        tube.Rebuild(1.5f, 1.3f, SplineDirection.Forward);

        // The rivals start at 12, 17, 24 and 33 along the path, all ahead of the main rider at 6,
        // and lean to alternate sides.
        for (int i = 1; i <= Rivals; i++)
            Ride(look: 2 * i + 1, distance: 9 + i * i + 2 * i, roll: i % 2 == 0 ? -22 : 26);
        Rider = Ride(look: 0, distance: 6, roll: 0);
        new Node("Camera") { LocalPosition = new(0, 1.6f, -4.5f), LocalEulerAngles = new(22, 0, 0) }
            .With(Camera)
            .Spawn(Rider.Node);
    }

    public SplineFollower Rider { get; }
    public Camera Camera { get; } = new() { FieldOfView = 70 };

    private SplineFollower Ride(int look, float distance, float roll)
    {
        var mascot = Mascots.All[look].Build();
        var floatie = Floaties.All[look].Build();
        var follower = new SplineFollower
        {
            Spline = spline,
            Speed = Speed,
            Follow = true,
        };
        floatie.LocalPosition = Floaties.Seat;
        // Puts the mascot 1.25 below the path. The spray, 0.45 lower still, is then at -1.7, just
        // above the floor at -1.85.
        mascot.LocalPosition = new(0, SeatHeight - FloorDepth, 0);
        mascot.With(floatie, Effects.WaterSpray().At(Water));
        // The roll has a node of its own because the follower steers the outer one. It turns about
        // the path, so the mascot swings sideways along the tube's wall.
        var pivot = new Node("Pivot") { LocalEulerAngles = new(0, 0, roll) }.With(mascot);
        new Node("Rider").With(follower, pivot).Spawn();

        // The follower takes a share of the path, so the distance is divided by its length.
        follower.SetPercent(distance / Path.Length);
        mascot.Require<Animator>().SetBool("center", true);
        floatie.Require<Animator>().SetBool("OnWater", true);
        return follower;
    }
}
