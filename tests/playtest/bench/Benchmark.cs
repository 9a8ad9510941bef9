using System.Diagnostics;
using DariVor.Desktop;

namespace DariVor.Playtesting;

/// <summary>
/// Measures a launch and a race in a 540×960 window in real time, and then the same race headless. Traced, it rides
/// the race in the window only, on frames of a fixed sixtieth of a second: every such ride draws the same frames, so
/// that two codes, or two rides of one, compare frame by frame, where rides in real time follow their own frame times
/// and seldom draw the same frames twice.
/// </summary>
internal sealed class Benchmark(Playtest game, GameWindow window, FrameTrace? trace)
{
    private const float TracedFrame = 1 / 60f;
    private const float WarmUpSeconds = 3;
    private const float MeasuredSeconds = 20;
    private const float LongestLaunchSeconds = 60;

    // A headless ride takes well under a second, so one ride alone is at the mercy of whatever else the machine does.
    private const int HeadlessRides = 3;

    private readonly Action draw = window.Draw;
    private readonly List<float> frames = [];
    private long allocated;
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <param name="tracePath">Where to write what each frame of the ride cost, if it is traced.</param>
    public static List<string> Run(string cohort, string? tracePath = null)
    {
        var trace = tracePath is null ? null : new FrameTrace();
        var sinceProcessStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        using var screen = VirtualScreen.StartIfNeeded();
        var launch = Stopwatch.StartNew();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(Console.Error.WriteLine));
        var setup = BenchRace.Prepare(
            new PlaytestSetup { Cohort = cohort, Device = LocalMachine.Describe(window.GraphicsDeviceName) }
        );

        List<string> figures;
        using (var game = Playtest.Launch(setup))
        {
            var benchmark = new Benchmark(game, window, trace);
            benchmark.Boot();
            var launchSeconds = (sinceProcessStart + launch.Elapsed).TotalSeconds;
            figures =
            [
                .. benchmark.Race(),
                $"rss_mib {Environment.WorkingSet >> 20}",
                .. MemoryFigures.Read(),
                $"launch_s {launchSeconds:0.00}",
            ];
        }
        if (tracePath is not null)
        {
            trace!.Save(tracePath);
            return figures;
        }
        var (simulated, ridden) = HeadlessSpeeds(setup);
        return [.. figures, $"sim_speed {simulated:0}", $"sim_speed_with_autopilot {ridden:0}"];
    }

    /// <summary>
    /// The medians of a few rides, each in a new launch of the game: game seconds per second of the game's own frames,
    /// and per second of the whole ride, with the autopilot's thinking between frames.
    /// </summary>
    private static (double Game, double Ridden) HeadlessSpeeds(PlaytestSetup setup)
    {
        var rides = Enumerable.Range(0, HeadlessRides).Select(_ => HeadlessRide(setup)).ToList();
        return (Median(rides.Select(ride => ride.Game)), Median(rides.Select(ride => ride.Ridden)));
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(HeadlessRides / 2);

    private static (double Game, double Ridden) HeadlessRide(PlaytestSetup setup)
    {
        using var game = Playtest.Launch(setup);
        game.WaitUntilBooted();
        game.StartRace();
        var (watch, ticking) = (Stopwatch.StartNew(), game.Ticking);
        BenchRace.Ride(game, MeasuredSeconds);
        return (MeasuredSeconds / (game.Ticking - ticking).TotalSeconds, MeasuredSeconds / watch.Elapsed.TotalSeconds);
    }

    private void Boot()
    {
        game.RunFrame = Frame;
        do game.Frames();
        while (!game.IsBooted && Time.UnscaledNow < LongestLaunchSeconds);
    }

    private List<string> Race()
    {
        var startHitch = StartHitch();
        BenchRace.Ride(game, WarmUpSeconds);

        frames.Clear();
        trace?.Clear();
        allocated = 0;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        BenchRace.Ride(game, MeasuredSeconds);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        frames.Sort();
        return
        [
            $"fps_median {1 / frames[frames.Count / 2]:0.0}",
            $"frame_p99_ms {frames[frames.Count * 99 / 100] * 1000:0.0}",
            $"frame_longest_ms {frames[^1] * 1000:0}",
            $"alloc_bytes_per_frame {allocated / frames.Count}",
            $"full_collections {collections}",
            $"start_hitch_ms {startHitch * 1000:0}",
        ];
    }

    /// <summary>
    /// The longest frame from the one that takes the click on PLAY to the end of the countdown, through the roulette
    /// if one is due: a frame's time is counted at the start of the next.
    /// </summary>
    private float StartHitch()
    {
        game.PressPlay();
        frames.Clear();
        game.WaitForRaceStart();
        return frames.Max();
    }

    /// <summary>What the autopilot allocates between frames is not the game's.</summary>
    private void Frame()
    {
        window.WaitForTurn();
        var (now, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var elapsed = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        trace?.Begin();
        game.Tick(trace is null ? elapsed : TracedFrame, draw);
        window.EndFrame();
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        trace?.End((float)Stopwatch.GetElapsedTime(now).TotalSeconds);
        frames.Add(elapsed);
    }
}
