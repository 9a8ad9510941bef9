using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// A racer that leaves the tube with no one to steer it, and how the camera follows its drift.
public sealed partial class CameraScenario
{
    private const string DriftsOver = "the way on drifts over behind the racer from one side to the other";

    /// <summary>The camera swings down as far as its look allows; held there, it stopped dead.</summary>
    private const string UnderATube = "the racer passes under a tube near enough to swing the camera down all it may";

    /// <summary>
    /// Seeds whose racer leaves the tube in the pack, each for what its flight shows of the camera. None is of the first
    /// cup: a racer that no finger has touched is pulled to the middle there, and rides it out.
    /// </summary>
    private static readonly (string Name, int Cup, int Seed, string Why)[] HandsOff =
    [
        ("glacier", 3, 5, "the way on soon falls behind the racer, to one side"),
        ("candy", 4, 6, "the way on soon falls straight behind the racer"),
        ("glacier", 3, 9, DriftsOver),
        ("glacier", 3, 11, DriftsOver),
        ("candy", 4, 14, "the racer comes down on a tube, rides it on and leaves it again"),
        ("glacier", 3, 1, UnderATube),
        ("glacier", 3, 2, UnderATube),
        ("candy", 4, 1, UnderATube),
        ("candy", 4, 11, UnderATube),
        ("neon", 5, 2, UnderATube),
    ];

    /// <summary>
    /// Jumps over the rim of a new player's first race, let go of at once, to either side. In the thick of the pack the
    /// slide runs on beside the racer, which drifts away from it all the way down to the sea; further on the racer flies
    /// on straight for six seconds and more while the slide curves away behind it. The one in the pack is, of the
    /// take-offs from 30 to 220 over either rim, the one with the most rivals within <see cref="PackReach"/> of the
    /// racer as it leaves the tube: eight, where the plain jump at 167 has six. Each row holds that at least its pack
    /// is there then, so that the one in the pack cannot become another plain jump unseen.
    /// </summary>
    private static readonly (string Name, float Along, float Side, int Pack)[] OverTheRim =
    [
        ("lagoon over the right rim in the pack", 220, 1, 7),
        ("lagoon over the right rim", 167, 1, 0),
        ("lagoon over the right rim further on", 469, 1, 0),
        ("lagoon over the left rim", 497, -1, 0),
    ];

    /// <summary>Rivals this near the racer as it takes off ride in the pack with it.</summary>
    private const float PackReach = 12;

    /// <summary>The share of the frames with the way on within reach in which it is shown.</summary>
    private const float ShownWhileInReach = 0.9f;

    /// <summary>The feel of the race: the camera's speed changes by no more than this from one frame to the next.</summary>
    private const float WorstJolt = 15;

    /// <summary>
    /// Over the racer's shoulder and a hair more, for the steadier's lag behind a racer that swings: with no finger on
    /// the screen, nothing goes the wrong way as the camera comes round, but square from the front the racer would
    /// seem to fly at the player.
    /// </summary>
    private const float ShoulderTurn = FlightLookout.MostGlideTurn + 2;

    /// <summary>
    /// The most that the camera swings round in half a second: a swing from one side of the racer to the other in that
    /// time sweeps the picture past the player's eyes.
    /// </summary>
    private static readonly (float Degrees, float Seconds) MostSwing = (90, 0.5f);

    /// <summary>
    /// Races ridden hands off: in the pack the racer leaves the tube with no one to steer it, drifts on away from the
    /// track and drops into the sea. The camera is judged until the drop: it keeps the way on in the picture in
    /// most of the frames in which a camera behind the racer could show it, and swings round no faster than the feel of
    /// the race allows. So too a jump over the rim that the player lets go of.
    /// </summary>
    private static List<string> Drift(Playtest game)
    {
        var faults = new List<string>();
        foreach (var (world, cup, seed, _) in HandsOff)
            faults.AddRange(Drift(game, $"{world} hands off seed {seed}", cup, seed, LeftInThePack));
        foreach (var (name, along, side, pack) in OverTheRim)
            faults.AddRange(
                Drift(game, $"{name} let go", cup: 1, seed: 1, AmongThePack(JumpAt(along, side), name, pack))
            );
        return faults;
    }

    /// <summary>Takes off, and holds that the pack rides round the racer as it leaves the tube.</summary>
    private static Action<Playtest, Autopilot> AmongThePack(
        Action<Playtest, Autopilot> takeOff,
        string name,
        int pack
    ) =>
        (game, pilot) =>
        {
            takeOff(game, pilot);
            var near = RivalsWithin(PackReach);
            Console.WriteLine($"{name}: {near} rivals within {PackReach} m at the take-off at {Distance:0}.");
            Assert.True(
                near >= pack,
                $"{name}: {near} rivals within {PackReach} m at the take-off, not {pack} or more."
            );
        };

    private static void LeftInThePack(Playtest game, Autopilot pilot) => pilot.Idle(() => !Racer.IsOnTube);

    private static List<string> Drift(
        Playtest game,
        string name,
        int cup,
        int seed,
        Action<Playtest, Autopilot> takeOff
    )
    {
        game.RelaunchAtCup(cup, seed);
        game.WithoutBoxes();
        game.StartRace();
        var (lookAway, feel, flight) = (new LookAway(Allowed), new CameraWatch(), new List<TrackInView.Glance>());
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
            swing = MathF.Max(swing, Swing(headings));
        };
        takeOff(game, pilot);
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

        var judged = TrackInView.Judge(flight, landing: null);
        var (inReach, shown) = (judged.Count(frame => frame.InReach), judged.Count(frame => frame.Shown));
        var shownInReach = judged.Count(frame => frame is { Shown: true, InReach: true });
        Console.WriteLine(
            $"{name}: the way on shown in {shown} of {judged.Count} frames of the flight, in {shownInReach} of the {inReach} within reach; jolt {jolt:0.0}, turned up to {mostTurn:0} degrees from behind the racer, swung up to {swing:0} degrees in {MostSwing.Seconds} s."
        );
        if (shownInReach < ShownWhileInReach * inReach)
            faults.Add($"{name}: the way on was shown in {shownInReach} of the {inReach} frames within reach.");
        if (jolt >= WorstJolt)
            faults.Add($"{name}: the camera swung round with a jolt of {jolt:0.0}.");
        if (mostTurn > ShoulderTurn)
            faults.Add($"{name}: the camera turned {mostTurn:0} degrees from behind the racer.");
        if (swing > MostSwing.Degrees)
            faults.Add($"{name}: the camera swung {swing:0} degrees round in {MostSwing.Seconds} s.");
        return [.. faults, .. Judge(name, lookAway)];
    }

    /// <summary>The most the camera has swung round within the last half second, this frame's heading kept.</summary>
    private static float Swing(List<(float At, float Heading)> headings)
    {
        var heading = Looking();
        headings.RemoveAll(earlier => Time.Now - earlier.At > MostSwing.Seconds);
        var most = headings
            .Select(earlier => MathF.Abs(Maths.DeltaAngle(earlier.Heading, heading)))
            .DefaultIfEmpty()
            .Max();
        headings.Add((Time.Now, heading));
        return most;
    }
}
