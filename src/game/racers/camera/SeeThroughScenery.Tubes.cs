namespace DariVor.Features.Racers;

// On the slide the camera rides the tube, and what lies across it is the track ahead: no tube is faded for standing in
// the way, but in the air, and for a moment after a landing.
public sealed partial class SeeThroughScenery
{
    private readonly TubesInTheWay tubes = new();

    /// <summary>
    /// How much is left of a slide that the camera passes right by in the air. Its wall or rolled rim then takes much
    /// of the picture, and as faint as what stands in front of the racer it is a tinted sheet over the scene; its
    /// speed bands are drawn less faded than the rest of it, so that the way it runs still shows.
    /// </summary>
    public float SlideAtLensOpacity { get; init; } = 0.12f;

    private void MarkTubes(CharController player, Vector3 eye, Vector3 racer, bool isTheSplash)
    {
        tubes.Follow(player);
        if (!player.IsOnTube)
        {
            tubes.Across(eye, racer, RacerRadius, player, found);
            LeaveOutWhatHolds(racer, isTheSplash);
            Mark(Fade.Opacity, Reason.AcrossTheLine, mayFadeTubes: true);
            // A glide sweeps the line past a slide faster than a fade can follow it there.
            MarkAhead(eye, racer, RacerRadius, player);
            // A slide that the camera passes by on the way down is often the one the racer is about to land on, and
            // it must show enough to steer by: it eases out, and back, as what stands across the line does.
            tubes.AroundLens(eye, NearDistance, player, found);
            Mark(SlideAtLensOpacity, Reason.ByTheLens, mayFadeTubes: true);
        }
        // After a landing the camera comes back from wherever the flight took it, and may for a moment see the racer
        // through a wall. That wall is there at once, with the racer already behind it, so it is not eased out: it
        // would hide the racer for the whole of the fade.
        else if (!Steadier.IsInTheRigsHold)
        {
            tubes.Across(eye, racer, RacerRadius, rider: null, found);
            Mark(Fade.Opacity, Reason.AcrossTheLine, mayFadeTubes: true, isAtOnce: true);
        }
    }
}
