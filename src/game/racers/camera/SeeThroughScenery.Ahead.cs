namespace DariVor.Features.Racers;

// In a glide the camera and the racer sweep past what stands about, and the line between them crosses a thin pole in
// about the time a fade takes: were the pole marked only once across the line, it would be over the racer at nearly
// full strength for most of its crossing. So what the line will cross within a fade's time, as the two fly on the way
// they go, is marked as it comes, and is see-through by the time it gets there.
// The looks go no further than the racer's landing: past it the racer rides the slide, or floats, rather than fly on
// down through it, and looks at where it would be then cross the marker of the landing and what stands on the slide
// beyond, all of which the player needs to see to come down. A slide the glide sweeps past is foreseen as well, all
// but the one the racer's way comes down on.
public sealed partial class SeeThroughScenery
{
    /// <summary>Faster than this, the camera or the racer was put somewhere rather than flown there: nothing is foreseen.</summary>
    private const float Fastest = 150;

    /// <summary>
    /// How much further ahead than a fade takes the looks go: a glide turns and sinks, and the look straight on along
    /// the way it goes meets the pole a little late.
    /// </summary>
    private const float AheadOfTheFade = 0.05f;

    /// <summary>The most looks ahead in a frame, however fast the glide.</summary>
    private const int MostLooksAhead = 8;

    // Where the camera and the racer were drawn in the frame before, and which frame that was.
    private (Vector3 Eye, Vector3 Racer, int Frame) drawnBefore = (default, default, -1);

    // How fast the camera and the racer go, per second of the fade's own clock, and how far on they are foreseen; none
    // when not foreseen.
    private (Vector3 Eye, Vector3 Racer, float Reach)? going;

    // The slide that the racer's way comes down on, if it meets one within twice the looks' reach: never faded ahead.
    private MeshRenderer? landingOn;

    /// <summary>
    /// Tells how fast the camera and a gliding racer are going, from where they were drawn in this frame and the one
    /// before, for the looks ahead; not when either was put somewhere, or this is the first frame in a while.
    /// </summary>
    private void Follow(CharController player, Vector3 eye, bool isGliding)
    {
        var racer = player.CharVisualContainer.DrawPosition;
        var (eyeBefore, racerBefore, frame) = drawnBefore;
        drawnBefore = (eye, racer, Time.Frame);
        going = null;
        landingOn = null;
        if (!isGliding || frame != Time.Frame - 1 || Time.UnscaledDelta <= 0)
            return;
        var (eyeGoing, racerGoing) = (
            (eye - eyeBefore) / Time.UnscaledDelta,
            (racer - racerBefore) / Time.UnscaledDelta
        );
        if (eyeGoing.Length() < Fastest && racerGoing.Length() < Fastest)
            going = (eyeGoing, racerGoing, Reach(racer, racerGoing));
    }

    /// <summary>
    /// How far on the looks go: a fade's time and a little, or less, to where the racer's way meets what it comes down
    /// on.
    /// </summary>
    private float Reach(Vector3 racer, Vector3 racerGoing)
    {
        var reach = Fade.Seconds + AheadOfTheFade;
        var speed = racerGoing.Length();
        // The slide the racer comes down on is known twice as far off as the looks go: the last look may cross its rim
        // before the landing comes within their reach, and the slide would dip for a frame.
        if (
            speed <= 0
            || !Physics.Raycast(
                new Ray(racer, racerGoing / speed),
                out var landing,
                speed * reach * 2,
                Layers.Underfoot
            )
        )
            return reach;
        landingOn = landing.Collider.Node.GetInParents<TubeMeshGenerator>()?.Renderer;
        return MathF.Min(landing.Distance / speed, reach);
    }

    /// <summary>
    /// In a glide, marks what will stand across the look from the camera at a point of the racer within a fade's time,
    /// or until it lands, as what stands across it now is: from where the camera and the point will be, as they go, at
    /// steps of the look's breadth, so that nothing thinner slips between two looks. With a rider, it is the slides that
    /// are looked for, as across the line now, but for the one that the racer comes down on.
    /// </summary>
    private void MarkAhead(Vector3 eye, Vector3 point, float breadth, CharController? rider = null)
    {
        if (going is not var (eyeGoing, racerGoing, reach))
            return;
        var sweep = MathF.Max(eyeGoing.Length(), racerGoing.Length()) * reach;
        var looks = Math.Clamp((int)MathF.Ceiling(sweep / breadth), 1, MostLooksAhead);
        for (var i = 1; i <= looks; i++)
        {
            var ahead = reach * i / looks;
            var (eyeThen, pointThen) = (eye + eyeGoing * ahead, point + racerGoing * ahead);
            if (rider is null)
                SightLine.Across(eyeThen, pointThen, breadth, found);
            else
            {
                tubes.Across(eyeThen, pointThen, breadth, rider, found);
                if (landingOn is not null)
                    found.Remove(landingOn);
            }
            Mark(Fade.Opacity, Reason.AcrossTheLine, mayFadeTubes: rider is not null);
        }
    }
}
