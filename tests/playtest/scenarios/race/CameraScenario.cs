using DariVor.Content.Cups;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>
/// Races in every world of a cup, on two layouts, in the pack, over the rim, under a glider and to the finish: in no
/// frame does anything drawn opaque stand between the camera and the player's racer, in the air the camera never looks
/// up into the sky, and on the water, in a jump and under a glider it never looks away from the track for longer than
/// a turn takes; nor does anything hide the racer where it lies fallen while the revive is offered. While a flying
/// racer has its back to all the track, no camera behind it can show any: the clock starts once the track is within
/// its reach again, and how long it was behind is told.
/// </summary>
public sealed class CameraScenario : Scenario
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

    /// <summary>Long enough for the shake of the fall to end and the camera to settle on the fallen racer.</summary>
    private const float FallenSeconds = 3.5f;

    /// <summary>The start, where the field rides as one pack.</summary>
    private const float PackSeconds = 4;

    /// <summary>
    /// Each world is ridden twice, on the layouts of the launch after the first and of one three later: every launch
    /// lays out a track and the glider over it anew, and where a glide leads the camera differs each time.
    /// </summary>
    private static readonly int[] LaunchesOn = [1, 4];

    private const string OnTheWater = "on the water";
    private const string InAGlide = "in a glide";

    public override string Name => "camera";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        var faults = new List<string>();
        var cups = CupList.Build().CupSettings;
        // From the second round of cups on, every track has every mechanic.
        foreach (var on in LaunchesOn)
        {
            foreach (var (i, cup) in cups.Index())
                faults.AddRange(Ride(game, RaceSaves.CupWithEveryMechanic + i, cup.WorldId, game.Setup.Seed + on + i));
        }
        faults.AddRange(Drift(game));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> Ride(Playtest game, int cup, string world, int seed)
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
        var name = $"{world}-{seed}";

        var (faults, cover) = (new List<string>(), new RacerCover());
        var (coveredFrames, lookAway) = (0, new LookAway());
        var (isAtTheGlider, hasShownAFade) = (false, false);
        var (scenery, rivals) = (game.Find<SeeThroughScenery>(), game.Find<SeeThroughRivals>());
        var (fadedInAll, mostFaded, frames) = (0, 0, 0);
        var pilot = new Autopilot(game);
        pilot.Watch = () =>
        {
            if (!IsRacing)
                return;
            var tinted = scenery.FadedRenderers + rivals.FadedRenderers;
            (fadedInAll, mostFaded, frames) = (fadedInAll + tinted, Math.Max(mostFaded, tinted), frames + 1);
            if (cover.Look() is { } thing && coveredFrames++ < 3)
                faults.Add($"{name} at {Distance:0}, {Racer.characterStatus}: the racer is behind {thing}.");
            if (!hasShownAFade && cover.Faded is { } faded)
            {
                hasShownAFade = true;
                Console.WriteLine($"{name}: {faded} faded at {Distance:0}.");
                game.Shot($"{name}-faded");
            }
            if (LooksUp())
                faults.Add($"{name} at {Time.Now:0.00} s in the air: the camera looks up.");
            var ride =
                Racer.IsOnTube ? OnTheWater
                : Racer.isGliderOpened ? InAGlide
                : isAtTheGlider ? "at the glider"
                : "in a jump";
            lookAway.Look(ride);
        };

        Fall(game, name, cover, faults);
        pilot.RideFor(PackSeconds);
        game.Shot($"{name}-pack");
        isAtTheGlider = true;
        Glide(game, pilot, name);
        isAtTheGlider = false;
        pilot.JumpTheRim();
        pilot.RideFor(0.8f);
        game.Shot($"{name}-jump");
        pilot.Land();
        pilot.RideFor(0.3f);
        game.Shot($"{name}-landing");
        pilot.RideToTheFinish();
        // What fading costs grows with how many renderers are faded in a frame.
        Console.WriteLine(
            $"{name}: {(float)fadedInAll / Math.Max(frames, 1):0.0} renderers faded a frame, {mostFaded} at most."
        );
        if (coveredFrames > 3)
            faults.Add($"{name}: the racer was covered in {coveredFrames} frames in all.");
        faults.AddRange(Judge(name, lookAway));
        return faults;
    }

    /// <summary>
    /// First races ridden hands off: in the pack the racer leaves the tube with no one to steer it, drifts on away from
    /// the track and drops into the sea. The seeds are ones that do so, in a world where the way on stays beside the
    /// racer and in two where it soon falls behind it, to one side or straight behind. The camera is judged until the drop: it keeps the way on in the
    /// picture in most of the frames in which a camera behind the racer could show it, and swings round no faster than
    /// the feel of the race allows.
    /// </summary>
    private static readonly (string Name, int Cup, int Seed)[] HandsOff =
    [
        ("lagoon", 1, 3),
        ("glacier", 3, 5),
        ("candy", 4, 6),
    ];

    /// <summary>The share of the frames with the way on within reach in which it is shown.</summary>
    private const float ShownWhileInReach = 0.9f;

    /// <summary>The feel of the race: the camera's speed changes by no more than this from one frame to the next.</summary>
    private const float WorstJolt = 15;

    /// <summary>A hair over a quarter turn, for the steadier's lag behind a racer that swings.</summary>
    private const float QuarterTurn = 92;

    /// <summary>
    /// The most that the camera swings round in half a second: a swing from one side of the racer to the other in that
    /// time sweeps the picture past the player's eyes.
    /// </summary>
    private static readonly (float Degrees, float Seconds) MostSwing = (90, 0.5f);

    private static List<string> Drift(Playtest game)
    {
        var faults = new List<string>();
        foreach (var (world, cup, seed) in HandsOff)
            faults.AddRange(Drift(game, $"{world} hands off", cup, seed));
        return faults;
    }

    private static List<string> Drift(Playtest game, string name, int cup, int seed)
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        var (lookAway, feel, flight) = (new LookAway(), new CameraWatch(), new List<TrackInView.Glance>());
        var (jolt, mostTurn, swing, headings) = (0f, 0f, 0f, new List<(float At, float Heading)>());
        var pilot = new Autopilot(game);
        var faults = new List<string>();
        pilot.Watch = () =>
        {
            lookAway.Look(Racer.IsOnTube ? OnTheWater : "off the track");
            if (LooksUp())
                faults.Add($"{name} at {Time.Now:0.00} s in the air: the camera looks up.");
            if (Racer.IsOnTube || !IsRacing)
                return;
            flight.Add(TrackInView.Glance.Take("off the track"));
            feel.Look();
            mostTurn = MathF.Max(mostTurn, MathF.Abs(TurnFromBehind()));
            var heading = Heading(
                Vector3.Transform(Vector3.UnitZ, CameraController.Instance.MainCamera.Node.DrawRotation)
            );
            foreach (var (at, earlier) in headings)
                if (Time.Now - at <= MostSwing.Seconds)
                    swing = MathF.Max(swing, MathF.Abs(Maths.DeltaAngle(earlier, heading)));
            headings.Add((Time.Now, heading));
        };
        pilot.Idle(() => !Racer.IsOnTube);
        var off = Time.Now;
        foreach (var moment in (float[])[1.5f, 3.5f, 4.5f])
        {
            pilot.Idle(() => Time.Now >= off + moment || !IsRacing);
            game.Shot($"{name.Replace(' ', '-')}-{moment:0.0}");
            // A picture takes a frame of its own, which the watch would read as a leap.
            (jolt, feel) = (MathF.Max(jolt, feel.Jolt), new CameraWatch());
        }
        pilot.Idle(() => !IsRacing);
        Assert.False(Racer.CharacterAlive, $"The racer {name} stayed on the track.");
        jolt = MathF.Max(jolt, feel.Jolt);

        var judged = flight.ConvertAll(glance => glance.Judge(landing: null));
        var (inReach, shown) = (judged.Count(frame => frame.InReach), judged.Count(frame => frame.Shown));
        var shownInReach = judged.Count(frame => frame is { Shown: true, InReach: true });
        Console.WriteLine(
            $"{name}: the way on shown in {shown} of {judged.Count} frames of the flight, in {shownInReach} of the {inReach} within reach; jolt {jolt:0.0}, turned up to {mostTurn:0} degrees from behind the racer, swung up to {swing:0} degrees in {MostSwing.Seconds} s."
        );
        if (shownInReach < ShownWhileInReach * inReach)
            faults.Add($"{name}: the way on was shown in {shownInReach} of the {inReach} frames within reach.");
        if (jolt >= WorstJolt)
            faults.Add($"{name}: the camera swung round with a jolt of {jolt:0.0}.");
        // Further round, the racer is seen from its side or front, and steering goes the other way on the screen.
        if (mostTurn > QuarterTurn)
            faults.Add($"{name}: the camera turned {mostTurn:0} degrees from behind the racer.");
        if (swing > MostSwing.Degrees)
            faults.Add($"{name}: the camera swung {swing:0} degrees round in {MostSwing.Seconds} s.");
        return [.. faults, .. Judge(name, lookAway)];
    }

    /// <summary>How far round from behind the racer the camera looks, in degrees about the upright.</summary>
    private static float TurnFromBehind()
    {
        var look = Vector3.Transform(Vector3.UnitZ, CameraController.Instance.MainCamera.Node.DrawRotation);
        return Maths.DeltaAngle(Heading(Racer.charRigidContainer.Forward), Heading(look));
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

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
            Console.WriteLine($"{world}: the track out of view for up to {seconds:0.00} s {ride}.");
            if (seconds > LongestLookAway)
                faults.Add($"{world}: the track was out of view for {seconds:0.0} s {ride}.");
        }
        return faults;
    }

    /// <summary>
    /// Falls to the ground below the track, where the lowland stands, and looks at the racer lying there while the
    /// revive is offered.
    /// </summary>
    private static void Fall(Playtest game, string world, RacerCover cover, List<string> faults)
    {
        game.Fall();
        // The ribbons of the ride would hang from the racer up to where its fall began.
        var hanging = Racer
            .CharTrails.GetAllInChildren<TrailRenderer>()
            .Max(trail => trail.WorldBounds?.Size.Length() ?? 0);
        if (hanging > 0.5f)
            faults.Add($"{world}: the fallen racer trailed a ribbon {hanging:0.0} long.");
        var covered = 0;
        string? first = null;
        for (var frame = 0; frame < FallenSeconds / game.FrameTime; frame++)
        {
            game.Frames();
            if (cover.Look() is { } thing && covered++ == 0)
                first = thing;
        }
        game.Shot($"{world}-fallen");
        if (covered > 0)
            faults.Add($"{world}: the fallen racer was behind {first} in {covered} frames of the revive offer.");
        game.Revive();
    }

    private static void Glide(Playtest game, Autopilot pilot, string world)
    {
        if (FeatureManager.Configuration.RemoveLevelGlider)
            return;
        var glider = game.Find<MidAirCollectableController>().Node;
        pilot.JumpInto(glider, () => Racer.isGliderOpened);
        pilot.RideFor(1.2f);
        game.Shot($"{world}-glide");
        pilot.Land();
    }
}
