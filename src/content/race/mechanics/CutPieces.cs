/*
 * Supplies the two track pieces around a gap, each a course turned into a tube template along with
 * a method that places its props. The props are measured along the path they are given: gates
 * count back from the end of the take-off, markers count forward from the start of the landing.
 * LandingPose shifts the landing piece and is used as the outro transform of the cut mechanic.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Mechanics;

/// <summary>The two sides of a gap: gates warn of the take-off, and the landing is marked to be seen from high above.</summary>
public static class CutPieces
{
    // A guided jump comes down on the landing piece's origin, so the tube begins this far behind it.
    private const float Overhang = 6f;
    /// <summary>
    /// Gate is built to this height and LastGate sets its sign 0.9 above it, so the sign follows a
    /// change here.
    /// </summary>
    private const float GateHeight = 4.2f;

    private static readonly Shape Gate = Bow(GateHeight).Stripes(Vector3.Right, 9, Red, White);
    private static readonly Shape LastGate =
        Gate
        + (
            Cylinder(1.25f, 0.3f, 0.1f, 16).Up(-0.15f).Turn(x: 90).Paint(Navy)
            + Chevron(1.3f, 0.8f).Scale(1, 1, 4).Up(-0.25f).Repeat(2, new(0, 0.6f, 0)).Paint(Yellow)
        ).Up(GateHeight + 0.9f);

    /// <summary>
    /// A sheet that falls ever more steeply: its centre line is at -1.9 at the start, -5.9 halfway
    /// and -17.9 at the end, while it moves forward by only 6. The scale widens the thin tube
    /// sixfold across the track.
    /// </summary>
    private static readonly Shape Spill = Tube(
            t => new(0, -1.9f - 16 * t * t, 6 * t - 0.3f),
            t => 0.22f + 0.1f * t,
            rings: 8,
            sides: 6
        )
        .Scale(6, 1, 1)
        .Fade(White.WithAlpha(0), Sky.WithAlpha(0.9f));

    private static readonly Shape Marker = (
        Box(2.6f, 0.5f, 3.4f, 0.22f).Paint(Navy)
        + Chevron(2, 1.4f).Scale(1, 1, 2).Turn(x: 90).At(0, 0.25f, -0.6f).Repeat(2, new(0, 0, 1.2f)).Paint(Lime)
    )
        .At(4.9f, -0.1f, 0)
        .Mirror();

    /// <summary>
    /// The fields below are computed from these courses and from each other, so their order
    /// matters.
    /// </summary>
    public static readonly Course TakeOffCourse = new(56) { Relief = Course.Humps(-1.5f) };
    public static readonly Course LandingCourse = new(60);
    /// <summary>
    /// Follows the common slope back over the overhang, so that the shifted tube still passes
    /// through the piece's origin.
    /// </summary>
    public static readonly Vector3 LandingEntry = new(0, Overhang * Course.Slope, -Overhang);
    public static readonly PathTransformInfo LandingPose = new(LandingEntry);

    public static readonly Template<TubeMeshGenerator> TakeOff = TubeForms.Rerouted(
        TakeOffCourse.ToPath(),
        TakeOffProps
    );
    public static readonly Template<TubeMeshGenerator> Landing = TubeForms.Rerouted(
        LandingCourse.ToPath(),
        LandingProps
    );

    /// <summary>
    /// The spill is a landmark of its own because its see-through colours need a transparent
    /// material, which the gate does not use.
    /// </summary>
    public static IEnumerable<Node> TakeOffProps(SplinePath path) =>
        [
            .. new[] { 24, 12 }.Select(before => Placed("Gate", path.At(path.Length - before)).With(Landmark(Gate))),
            Placed("Lip", path.At(path.Length))
                .With(Landmark(LastGate), Landmark(Spill, Material.Transparent with { Emission = 0.7f })),
        ];

    /// <summary>
    /// Six pairs, at 2, 9, 16, 23, 30 and 37 along the path.
    /// </summary>
    public static IEnumerable<Node> LandingProps(SplinePath path) =>
        Enumerable.Range(0, 6).Select(i => Placed("Marker", path.At(2 + 7 * i)).With(Landmark(Marker, Shining)));
}
