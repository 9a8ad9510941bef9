using DariVor.Content.Cups;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// Races in every world of a cup, on two layouts, in the pack, over the rim, under a glider and to the finish: in no
/// frame does anything drawn opaque stand between the camera and the player's racer, or anything of the scenery drawn
/// opaque come right by the lens, wherever it stands in the picture; in a glide nothing of the scenery is drawn stronger
/// than see-through over any part of the racer or its sail, nor is the marker of where it comes down faded but over the
/// racer; in the air the camera never looks up into the sky, and on the water, in a jump and under a glider the finger
/// is not on it never looks away from the track for longer than a turn takes; nor does anything hide the racer where it
/// lies fallen while the revive is offered. While a flying racer has its back to all the track, no camera behind it can
/// show any: the clock starts once the track is within its reach again, and how long it was behind is told. A drag begun
/// as the camera turns out behind a glider in hand never has the picture go on round against the finger.
/// </summary>
public sealed partial class CameraScenario : Scenario
{
    /// <summary>
    /// The camera's slowest turn is in the air, from a quarter round on one side of the racer to a quarter round on the
    /// other, eased twice over an eighth of a second: it brings a stretch from behind its side into the picture in half
    /// a second. On a tube the rig turns at 6 a second, 95% of the way in half a second. A second leaves the steadier's
    /// lag and a few frames besides.
    /// </summary>
    private const float LongestLookAway = 1;

    /// <summary>A hair above the horizon: in a flight the camera looks down at the racer, never up into the sky.</summary>
    private const float LevelView = 0.02f;

    /// <summary>The ride on the water after a revive at the start, from which each layout's glider is flown at.</summary>
    private const float RevivedSeconds = 4;

    /// <summary>
    /// Each world is ridden twice, on the layouts of the second and the fourth launch after the first: every launch
    /// lays out a track and the glider over it anew, and where a glide leads the camera differs each time. The launch
    /// just after the first hangs the candy world's glider a little past a gap, and a racer that is still boosting as it
    /// leaves the tube there flies over the gap and comes down past every take-off that reaches the glider.
    /// </summary>
    private static readonly int[] LaunchesOn = [2, 4];

    /// <summary>
    /// Layouts ridden besides, by the place of their cup and their seed, for a moment on each that went wrong: in the
    /// lagoon a glide past the open end of a slide, whose collar the line to the racer swept across faster than a fade
    /// could follow it there.
    /// </summary>
    private static readonly (int Cup, int Seed)[] AlsoRidden = [(0, 7)];

    /// <summary>
    /// The second revive of a ride costs gems: it follows a flight at the glider that missed it and fell, after the
    /// fall at the start.
    /// </summary>
    private const int GemsForARevive = 100;

    private const string OnTheWater = "on the water";
    private const string InAGlide = "in a glide";

    /// <summary>
    /// A glider with the finger on it has the camera behind it, so that the finger's drags go the way they look: the
    /// track is then out of the picture for as long as the player points the glider away from it, and no turn of the
    /// camera is owed.
    /// </summary>
    private const string InAGlideInHand = "in a glide in hand";

    /// <summary>
    /// A glider with the finger on it that flies on straight: with the next tube just past the picture's side, within
    /// what the camera may turn behind a glider in hand, a turn is owed once the finger has had its moment to swing the
    /// glider round to it.
    /// </summary>
    private const string InAGlideInHandFlyingOn = "in a glide in hand flying on straight";

    /// <summary>
    /// A glider in hand swinging slower than this, degrees a second, flies on straight: the finger is not turning it.
    /// </summary>
    private const float FlyingOn = 2;

    /// <summary>
    /// Under a glider in hand flying on straight, the camera waits for the finger, then turns out at the pace of a
    /// crossing, which brings a tube up to its furthest turn in within a fifth of a second, and eases into it in a
    /// quarter second more. Made at the pace at which it gives the turn back, the turn left the tube out of the picture
    /// for most of a second.
    /// </summary>
    private const float LongestInHandAway = FlightLookout.InHandPatience + 0.5f;

    /// <summary>At most one ride in this many may go without its glide.</summary>
    private const int MostGlideless = 4;

    public override string Name => "camera";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        var (faults, glideless) = (new List<string>(), new List<string>());
        var cups = CupList.Build().CupSettings;
        // From the second round of cups on, every track has every mechanic.
        foreach (var on in LaunchesOn)
        {
            foreach (var (i, cup) in cups.Index())
            {
                var seed = game.Setup.Seed + on + i;
                faults.AddRange(Ride(game, RaceSaves.CupWithEveryMechanic + i, cup.WorldId, seed, glideless));
            }
        }
        foreach (var (i, seed) in AlsoRidden)
            faults.AddRange(Ride(game, RaceSaves.CupWithEveryMechanic + i, cups[i].WorldId, seed, glideless));
        // A layout may leave its glider out of every take-off's reach, but few do: more rides without one means the pilot
        // or the game has gone wrong, and the camera in those glides goes unjudged.
        if (glideless.Count * MostGlideless > LaunchesOn.Length * cups.Count + AlsoRidden.Length)
            faults.Add($"No glide on {glideless.Count} layouts: {string.Join(", ", glideless)}.");
        faults.AddRange(Drift(game));
        faults.AddRange(GlidesLeftAlone(game));
        faults.AddRange(GlidesHeldStill(game));
        faults.AddRange(GlidesDraggedMidTurn(game));
        faults.AddRange(FlightsIntoThePool(game));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Rides a layout twice: from the grid into the thick of the field; and then over the rim at once, down to the
    /// ground, and after the revive to the glider, over the rim again and to the finish. After a fall at the start the
    /// field has ridden away, and the player meets it again only long after.
    /// </summary>
    private static List<string> Ride(Playtest game, int cup, string world, int seed, List<string> glideless)
    {
        var name = $"{world}-{seed}";
        var (faults, hidden, lookAway) = (new List<string>(), new Hidden(), new LookAway(Allowed));
        var (isAtTheGlider, hasShownAFade) = (false, false);
        float? heading = null;
        var (fadedInAll, mostFaded, frames) = (0, 0, 0);
        PackWatch? pack = null;
        SeeThroughScenery scenery = null!;
        SeeThroughRivals rivals = null!;
        AdvertCard advert = null!;
        RacerCover cover = null!;

        var pilot = Start();
        pack = new PackWatch(game, name, cover);
        RideInThePack(pilot, name, pack, faults);
        pack = null;
        faults.AddRange(Judge($"{name} start", lookAway));

        (pilot, lookAway) = (Start(), new LookAway(Allowed));
        Fall(game, pilot, name, cover, faults);
        pilot.RideFor(RevivedSeconds);
        isAtTheGlider = true;
        if (!Glide(game, pilot, name))
            glideless.Add(name);
        isAtTheGlider = false;
        pilot.RideToOpenTube();
        pilot.JumpTheRim();
        pilot.RideFor(0.8f);
        game.Shot($"{name}-jump");
        pilot.Land();
        pilot.RideFor(0.3f);
        game.Shot($"{name}-landing");
        pilot.RideToTheFinish();
        faults.AddRange(IntoThePool(game, new PoolWatch($"{name} finish jump", cover)));
        if (cover.Strongest is var (over, strength, since))
            Console.WriteLine(
                $"{name}: strongest over the gliding racer {over} at {strength:0.00}, {since} frames on."
            );
        // What fading costs grows with how many renderers are faded in a frame.
        Console.WriteLine(
            $"{name}: {(float)fadedInAll / Math.Max(frames, 1):0.0} renderers faded a frame, {mostFaded} at most."
        );
        if (!hasShownAFade)
            Console.WriteLine($"{name}: nothing faded stood in front of the racer.");
        if (hidden.Covered > CoveredTold)
            faults.Add($"{name}: the racer was covered in {hidden.Covered} frames in all.");
        if (hidden.Veiled > CoveredTold)
            faults.Add($"{name}: a veil hung over the view in {hidden.Veiled} frames in all.");
        if (hidden.MarkerFaded > CoveredTold)
            faults.Add(
                $"{name}: the landing marker was faded clear of the racer in {hidden.MarkerFaded} frames in all."
            );
        if (hidden.AtTheLens > CoveredTold)
            faults.Add($"{name}: the camera passed right by solid scenery in {hidden.AtTheLens} frames in all.");
        faults.AddRange(Judge(name, lookAway));
        return faults;

        Autopilot Start()
        {
            game.RelaunchAtCup(cup, seed, save: () => RaceSaves.Hold(CurrencyType.Gems, GemsForARevive));
            game.WithoutBoxes();
            game.StartRace();
            Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
            (scenery, rivals, advert) = (
                game.Find<SeeThroughScenery>(),
                game.Find<SeeThroughRivals>(),
                game.Find<AdvertCard>()
            );
            cover = new RacerCover(scenery);
            return new Autopilot(game) { Watch = Watch };
        }

        void Watch()
        {
            if (!IsRacing)
                return;
            var tinted = scenery.FadedRenderers + rivals.FadedRenderers;
            (fadedInAll, mostFaded, frames) = (fadedInAll + tinted, Math.Max(mostFaded, tinted), frames + 1);
            var wasCovered = hidden.Covered;
            Cover(name, cover, ref hidden, faults);
            // The first frame that finds the racer hidden, for what stands in the way to be seen.
            if (wasCovered == 0 && hidden.Covered == 1)
                game.Picture($"{name}-covered");
            pack?.Watch();
            // Taken where the fade shows: the racer seen through what is faded, and nothing of the revive's video
            // still leaving the screen over the race.
            if (!hasShownAFade && cover.SeenThrough is { } faded && !advert.Sheet.ActiveSelf)
            {
                hasShownAFade = true;
                Console.WriteLine($"{name}: the racer seen through {faded}, faded, at {Distance:0}.");
                game.Picture($"{name}-faded");
            }
            if (LooksUp())
                faults.Add($"{name} at {Time.Now:0.00} s in the air: the camera looks up.");
            var (was, facing) = (heading, Maths.Heading(Racer.charRigidContainer.Forward));
            heading = facing;
            var isFlyingOn = was is { } before && MathF.Abs(Maths.DeltaAngle(before, facing)) < FlyingOn * Time.Delta;
            var ride =
                Racer.IsOnTube ? OnTheWater
                : Racer.isGliderOpened && Input.PointerHeld ? (isFlyingOn ? InAGlideInHandFlyingOn : InAGlideInHand)
                : Racer.isGliderOpened ? InAGlide
                : isAtTheGlider ? "at the glider"
                : "in a jump";
            lookAway.Look(ride);
        }
    }

    private static bool LooksUp() =>
        !Racer.IsOnTube
        && Vector3.Transform(Vector3.UnitZ, CameraController.Instance.MainCamera.Node.DrawRotation).Y > LevelView;

    private static List<string> Judge(string world, LookAway lookAway)
    {
        lookAway.Finish();
        foreach (var (ride, seconds) in lookAway.LongestBehind)
            Console.WriteLine($"{world}: the track behind the racer for up to {seconds:0.00} s {ride}.");
        var faults = new List<string>();
        foreach (var (ride, seconds) in lookAway.LongestAway)
        {
            var over = lookAway.MostOver[ride];
            Console.WriteLine(
                $"{world}: the track out of view for up to {seconds:0.00} s {ride}, {over:+0.00;-0.00} s on its allowance."
            );
            if (over > 0 && ride != InAGlideInHand)
                faults.Add($"{world}: the track was out of view for {seconds:0.0} s {ride}, {over:0.00} s too long.");
        }
        return faults;
    }

    /// <summary>
    /// How long a ride may show none of the way on, from a stretch that begins with the camera so far round: a glider in
    /// hand brings the camera back behind it, at the pace of a crossing, before it waits for the finger.
    /// </summary>
    private static float Allowed(string ride, float round) =>
        ride == InAGlideInHandFlyingOn
            ? MathF.Abs(round) / FlightLookout.CrossSpeed + LongestInHandAway
            : LongestLookAway;
}
