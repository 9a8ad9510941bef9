using System.Diagnostics;
using System.Globalization;
using DariVor.Desktop;

namespace DariVor.Playtesting;

/// <summary>
/// Plays a scenario in a window of a chosen size, drawing every frame in real time as a player's game would, and
/// writes what each frame took and what it showed: the game time, the screen, the popup, whether the loading cover was
/// up, how much an advert hid, whether the race was running and how far the player's racer had come, and the
/// collections in it. Frames over 50 ms are printed as they end. What it reports is a figure to read, never a test:
/// frame times depend on the machine and whatever else it is doing.
/// </summary>
internal sealed class HitchTrace
{
    private const float Long = 0.05f;

    private readonly Playtest game;
    private readonly GameWindow window;
    private readonly Action draw;
    private readonly List<string> rows =
    [
        "frame,at_s,game_s,ms,game_thread_ms,screen,popup,booting,covered,advert,racing,distance,gen0,gen2,bytes",
    ];
    private readonly List<(float Ms, bool Racing)> shown = [];
    private long lastFrame = Stopwatch.GetTimestamp();
    private AdvertCard? advert;

    private HitchTrace(Playtest game, GameWindow window)
    {
        (this.game, this.window, draw) = (game, window, window.Draw);
        game.RunFrame = Frame;
    }

    /// <param name="size">The window's size in pixels.</param>
    public static bool Passes(Scenario scenario, PlaytestSetup setup, string path, (int Width, int Height) size)
    {
        var (width, height) = size;
        using var screen = VirtualScreen.StartIfNeeded(size);
        using var window = GameWindow.OpenAt(width, height, new GameLog(Console.Error.WriteLine));
        var game = Playtest.Launch(setup);
        var trace = new HitchTrace(game, window);
        var passed = true;
        try
        {
            scenario.Play(game);
            game.Dispose();
        }
        catch (Exception failure)
        {
            Console.WriteLine($"At {Time.UnscaledNow:0.00} s after launch: {failure}");
            passed = false;
        }
        File.WriteAllLines(path, trace.rows);
        trace.Summarise();
        return passed;
    }

    private void Frame()
    {
        window.WaitForTurn();
        var now = Stopwatch.GetTimestamp();
        var elapsed = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        var (gen0, gen2, bytes) = (
            GC.CollectionCount(0),
            GC.CollectionCount(2),
            GC.GetAllocatedBytesForCurrentThread()
        );
        var thread = FrameTrace.ThreadMilliseconds();
        game.Tick(elapsed, draw);
        window.EndFrame();
        // Read before anything below allocates or takes time of its own.
        var took = (float)Stopwatch.GetElapsedTime(now).TotalSeconds;
        var threadTook = FrameTrace.ThreadMilliseconds() - thread;
        var (collected0, collected2, allocated) = (
            GC.CollectionCount(0) - gen0,
            GC.CollectionCount(2) - gen2,
            GC.GetAllocatedBytesForCurrentThread() - bytes
        );
        var manager = UIManager.InstanceOrNull;
        var racing = GameManager.GameStarted;
        var covered = manager?.GetPopup<LoadingView>() is { Node.ActiveSelf: true };
        // How much of the game an advert hides, from 0 to 1, and how far the player's racer is along its track: what
        // moves while an advert covers the race is what the player never saw.
        advert ??= game.IsBooted ? Scenes.Find<AdvertCard>(includeInactive: true) : null;
        var hidden = advert is { Sheet.ActiveSelf: true } ? advert.Veil.Alpha : 0;
        var distance = PlayerController.InstanceOrNull?.characterController.pathFollower.FollowerDistancePassed;
        if (game.IsBooted && !covered)
            shown.Add((took * 1000, racing));
        var row = string.Join(
            ',',
            rows.Count,
            Time.UnscaledNow.ToString("0.000", CultureInfo.InvariantCulture),
            Time.Now.ToString("0.000", CultureInfo.InvariantCulture),
            (took * 1000).ToString("0.0", CultureInfo.InvariantCulture),
            threadTook.ToString("0.0", CultureInfo.InvariantCulture),
            manager?.CurrentScreen?.GetType().Name,
            manager?.CurrentPopup?.GetType().Name,
            !game.IsBooted,
            covered,
            hidden.ToString("0.00", CultureInfo.InvariantCulture),
            racing,
            distance?.ToString("0.00", CultureInfo.InvariantCulture),
            collected0,
            collected2,
            allocated
        );
        rows.Add(row);
        if (took > Long)
            Console.WriteLine($"long frame {row}");
    }

    /// <summary>Counts only the frames in sight: the loader and the loading cover hide theirs.</summary>
    private void Summarise()
    {
        if (shown.Count == 0)
            return;
        var racing = shown.Where(frame => frame.Racing).Select(frame => frame.Ms).DefaultIfEmpty().Max();
        Console.WriteLine(
            $"frames in sight {shown.Count}, over 50 ms {shown.Count(frame => frame.Ms > 50)}, over 100 ms {shown.Count(frame => frame.Ms > 100)}, longest {shown.Max(frame => frame.Ms):0} ms, longest while racing {racing:0} ms"
        );
    }

    /// <summary>A window's size given as WIDTHxHEIGHT, such as 1080x1920, or none unless both are whole and above 0.</summary>
    public static (int Width, int Height)? ParseSize(string size) =>
        size.Split('x') is [var width, var height] && Positive(width) is { } w && Positive(height) is { } h
            ? (w, h)
            : null;

    private static int? Positive(string number) =>
        int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : null;
}
