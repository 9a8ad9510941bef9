using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// The last flight of a race, down into the pool where it ends: off the end of the slide, or from far back up the track.
public sealed partial class CameraScenario
{
    /// <summary>Long enough after the splash for the camera to have settled into its circle round the racer.</summary>
    private const float AfterTheSplash = 2;

    /// <summary>
    /// Well into the dive and before the verdict: what the picture shows of the pool while the racer is under.
    /// </summary>
    private const float ShotAfterTheSplash = 1.5f;

    /// <summary>Longer than any flight from the end of the slide into the pool.</summary>
    private const float LongestFinish = 10;

    /// <summary>
    /// How far the camera may turn round in all, one way and the other, behind a racer that flies on straight into the
    /// pool: a quarter turn, and it has only to show the pool ahead.
    /// </summary>
    private const float MostToAndFro = 90;

    /// <summary>Over the racer's pivot, its middle, where what covers it is judged.</summary>
    private const float Middle = 0.5f;

    /// <summary>
    /// Flights left alone into the pool from far back up the track, where the slide winds back by it: jumps over the
    /// rim, and in every world a glider taken, steered round by the pool and let go. On a track laid to run at its pool
    /// from far off the racer flies at the pool straight past the track twice; in the neon world it takes off beside
    /// the pool, over the right rim at the first of 540, 550, 560 and on in steps of 10 from which it comes down in the
    /// pool. Not every layout hangs its glider within a glide of the pool, nor lets a glide circle down by it clear
    /// of the track: launches were tried in the order 1, 2, 3, 5, 107, and on from 4 where none of those did, and each
    /// glide is on the first whose glide came down in the pool, but for the lagoon's. It is on 107, the launch its other
    /// glides ride, where it comes down in the pool too. Where the racer rides to on the way, and so what it meets in
    /// the air, is the seed's: a racer that no finger holds is pulled to the middle from the start.
    /// </summary>
    private static readonly (string Name, int Cup, int Seed, Action<Playtest, Autopilot> TakeOff)[] IntoThePoolFrom =
    [
        ("lagoon, on a run at the pool", 1, 1, RunningAtThePool(JumpAt(311, side: 1))),
        ("neon", 5, 1, JumpAt(580, side: 1)),
        ("neon, from the left", 5, 1, JumpAt(590, side: -1)),
        ("lagoon, under a glider", RaceSaves.CupWithEveryMechanic, 107, GlideAtThePool),
        ("desert, under a glider", RaceSaves.CupWithEveryMechanic + 1, 4, GlideAtThePool),
        ("glacier, under a glider", RaceSaves.CupWithEveryMechanic + 2, 5, GlideAtThePool),
        ("candy, under a glider", RaceSaves.CupWithEveryMechanic + 3, 1, GlideAtThePool),
        ("neon, under a glider", RaceSaves.CupWithEveryMechanic + 4, 5, GlideAtThePool),
        ("volcano, under a glider", RaceSaves.CupWithEveryMechanic + 5, 2, GlideAtThePool),
    ];

    private static Action<Playtest, Autopilot> JumpAt(float along, float side) =>
        (_, pilot) =>
        {
            pilot.RideUntil(() => Distance >= along);
            pilot.JumpTheRim(side);
        };

    /// <summary>Lays the race anew on a track that runs at its pool from far off, and takes off there.</summary>
    private static Action<Playtest, Autopilot> RunningAtThePool(Action<Playtest, Autopilot> takeOff) =>
        (game, pilot) =>
        {
            BareTrack.Relay(BareTrack.RunningAtThePool);
            takeOff(game, pilot);
        };

    private static void GlideAtThePool(Playtest game, Autopilot pilot)
    {
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        pilot.GlideAtThePool();
    }

    /// <summary>
    /// Flights left alone into the pool from far back up the track: the camera keeps to the racer's back all the way
    /// in, with no turn to the track that it passes, which would sweep the picture from side to side.
    /// </summary>
    private static List<string> FlightsIntoThePool(Playtest game)
    {
        var faults = new List<string>();
        foreach (var (world, cup, seed, takeOff) in IntoThePoolFrom)
        {
            game.RelaunchAtCup(cup, seed);
            game.WithoutBoxes();
            game.StartRace();
            var watch = new PoolWatch($"{world}, into the pool", new RacerCover(game.Find<SeeThroughScenery>()));
            var pilot = new Autopilot(game);
            takeOff(game, pilot);
            pilot.Watch = watch.Look;
            pilot.Idle(() => Racer.IsOnTube || !IsRacing);
            faults.AddRange(IntoThePool(game, watch));
            if (watch.ToAndFro > MostToAndFro)
                faults.Add(
                    $"{watch.Name}: the camera turned {watch.ToAndFro:0} degrees one way and the other on the way down."
                );
        }
        return faults;
    }

    /// <summary>
    /// Watches the racer down into the pool and for a while after the splash: the camera, handed from the flight to its
    /// circle round the racer, swings round no faster than the feel of the race allows, and nothing covers the racer.
    /// </summary>
    private static List<string> IntoThePool(Playtest game, PoolWatch watch)
    {
        var (start, splash, isShot) = (Time.Now, float.PositiveInfinity, false);
        // A racer that comes down short of the water or past it has fallen, and the watch ends there: the fall's own
        // camera, and the cut to the next race's line-up after it, are no flight's picture, and read as one they had
        // the camera swing round by as much as a half turn in a frame.
        while (
            Time.Now < MathF.Min(splash + AfterTheSplash, start + LongestFinish)
            && (Racer.CharacterAlive || Racer.enteredPool)
        )
        {
            game.Frames();
            if (Racer.enteredPool)
                splash = MathF.Min(splash, Time.Now);
            watch.Look();
            if (!isShot && Time.Now >= splash + ShotAfterTheSplash)
            {
                isShot = true;
                game.Shot($"{watch.Name.Replace(", ", "-").Replace(' ', '-')}-after-the-splash");
            }
        }
        Console.WriteLine(
            $"{watch.Name}: swung up to {watch.Swing:0} degrees in {MostSwing.Seconds} s, {watch.ToAndFro:0} in all on the way down."
        );
        if (float.IsPositiveInfinity(splash))
            watch.Faults.Add($"{watch.Name}: the racer did not come down in the pool.");
        if (watch.Swing > MostSwing.Degrees)
            watch.Faults.Add($"{watch.Name}: the camera swung {watch.Swing:0} degrees round in {MostSwing.Seconds} s.");
        return watch.Faults;
    }

    /// <summary>The picture of a flight into the pool, one drawn frame after another.</summary>
    private sealed class PoolWatch(string name, RacerCover cover)
    {
        private readonly List<(float At, float Heading)> headings = [];
        private Hidden hidden;

        public string Name => name;
        public float Swing { get; private set; }

        /// <summary>How far the camera has turned round in all, one way and the other, on the way down to the water.</summary>
        public float ToAndFro { get; private set; }
        public List<string> Faults { get; } = [];

        public void Look()
        {
            if (!Racer.enteredPool && headings.Count > 0)
                ToAndFro += MathF.Abs(Maths.DeltaAngle(headings[^1].Heading, Looking()));
            Swing = MathF.Max(Swing, CameraScenario.Swing(headings));
            // The dive takes the racer under the water for a moment, and the water hides it, as it should: only once its
            // middle is up again must nothing stand in the way.
            if (!IsUnderWater)
                Cover(Racer.enteredPool ? $"{name}, in the water" : name, cover, ref hidden, Faults);
        }

        private static bool IsUnderWater =>
            Racer.enteredPool
            && Racer.CharVisualContainer.DrawPosition.Y + Middle
                < GameManager.Instance.poolController!.PoolWater.Position.Y;
    }
}
