using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// The racer hidden from the camera: behind things along the ride, and where it lies fallen below the track.
public sealed partial class CameraScenario
{
    /// <summary>
    /// The first so many frames of a ride that find the racer behind something are told one by one, so that what stood
    /// in the way can be seen; past them, the frames are only counted.
    /// </summary>
    private const int CoveredTold = 3;

    /// <summary>Long enough for the shake of the fall to end and the camera to settle on the fallen racer.</summary>
    private const float FallenSeconds = 3.5f;

    /// <summary>
    /// Falls to the ground below the track, where the lowland stands, and looks at the racer lying there while the
    /// revive is offered.
    /// </summary>
    private static void Fall(Playtest game, Autopilot pilot, string world, RacerCover cover, List<string> faults)
    {
        game.Fall(pilot);
        // The ribbons of the ride would hang from the racer up to where its fall began.
        var hanging = Racer
            .CharTrails.GetAllInChildren<TrailRenderer>()
            .Max(trail => trail.WorldBounds?.Size.Length() ?? 0);
        if (hanging > 0.5f)
            faults.Add($"{world}: the fallen racer trailed a ribbon {hanging:0.0} long.");
        var (covered, atTheLens) = (0, 0);
        string? first = null;
        for (var frame = 0; frame < FallenSeconds / game.FrameTime; frame++)
        {
            game.Frames();
            if (cover.Look() is { } thing && covered++ == 0)
                first = thing;
            if (cover.AtLens() is var (solid, apart) && atTheLens++ == 0)
                faults.Add($"{world}: over the fallen racer the camera passes {apart:0.00} from {solid}, drawn solid.");
        }
        game.Shot($"{world}-fallen");
        if (covered > 0)
            faults.Add($"{world}: the fallen racer was behind {first} in {covered} frames of the revive offer.");
        game.Revive();
    }

    /// <summary>
    /// Tells, in the first few frames that each happens, what stands between the camera and the racer, and what hangs
    /// over the view as a veil while it fades; each is counted by itself.
    /// </summary>
    private static void Cover(string name, RacerCover cover, ref Hidden hidden, List<string> faults)
    {
        if (cover.Look() is { } thing && hidden.Covered++ < CoveredTold)
            faults.Add($"{name} at {Distance:0}, {Racer.characterStatus}: the racer is behind {thing}.");
        if (cover.Veil() is { } veil && hidden.Veiled++ < CoveredTold)
            faults.Add($"{name} at {Distance:0}, {Racer.characterStatus}: a veil over the view, {veil}.");
        if (cover.AtLens() is var (solid, apart) && hidden.AtTheLens++ < CoveredTold)
            faults.Add(
                $"{name} at {Distance:0}, {Racer.characterStatus}: the camera passes {apart:0.00} from {solid}, drawn solid."
            );
        // Under a glider the sail spreads far past the racer's middle, and a thin pole may cross only a corner of it; a
        // thin thing sweeps across a fast glide in a few frames, and must be see-through already as it comes over.
        if (Racer is not { isGliderOpened: true, IsOnTube: false, enteredPool: false })
            return;
        if (cover.OverTheSilhouette() is var (over, strength, since) && hidden.Crossed++ < CoveredTold)
        {
            var fading = since < 0 ? "not fading" : $"fading for {since} frames";
            faults.Add(
                $"{name} at {Distance:0} in a glide: {over} is drawn over the racer at {strength:0.00}, {fading}."
            );
        }
        // What the glide comes down on is there to be seen: the marker of it goes see-through only over the racer.
        if (cover.LandingMarkerFadedInTheClear() is var (part, why) && hidden.MarkerFaded++ < CoveredTold)
            faults.Add($"{name} at {Distance:0} in a glide: {part} is faded {why}, clear of the racer.");
    }

    /// <summary>
    /// How many frames of a ride found the racer behind something, how many a veil over the view, how many a glide
    /// with scenery drawn over any part of the racer, how many a glide with its landing marker faded in the clear, and
    /// how many the camera right by a thing of the scenery drawn solid.
    /// </summary>
    private struct Hidden
    {
        public int Covered;
        public int Veiled;
        public int Crossed;
        public int MarkerFaded;
        public int AtTheLens;
    }
}
