/*
 * Owns the life of a desktop session, from the lock on the data folder to the exit code. Run takes
 * the lock, opens the log, window, loop and speaker in that order, starts the game and calls Play,
 * which ticks the loop once a frame until something asks it to stop. While the window is
 * minimised, Play hands over to PauseWhileMinimised. Signals set only a flag, so that every way
 * out of the loop passes through the same disposals.
 */
using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using DariVor.Content;
using Microsoft.Extensions.Logging;

namespace DariVor.Desktop;

/// <summary>Runs the game in a window until it is closed.</summary>
public sealed class DesktopHost(DesktopOptions options, GameWindow window, GameLoop loop)
{
    /// <summary>
    /// A nap of 50 ms means about 20 looks a second for a restored or closed window, at next to no
    /// cost in processor time.
    /// </summary>
    private const int MinimisedNapMilliseconds = 50;

    /// <summary>
    /// Written by the signal handler on another thread and read by the frame loop, hence volatile.
    /// </summary>
    private volatile bool isTerminated;
    private Vector2 tracedPlace;

    public static int Run(DesktopOptions options)
    {
        // One process at a time may use a data folder. A second one gets exit code 1 before it
        // touches the log or the save.
        if (!InstanceLock.TryAcquire(options.DataFolder, out var instanceLock))
        {
            Console.Error.WriteLine($"DariVor is already running on {options.DataFolder}. Close it, or use --data.");
            return 1;
        }

        // Disposal runs in reverse: speaker, loop, window, log and then the lock. The log
        // therefore outlives what writes to it, and no other process gets the folder until the
        // rest is closed.
        using (instanceLock)
        {
            // Compiles, on a spare core, the methods that the last launch needed.
            ProfileOptimization.SetProfileRoot(options.DataFolder);
            ProfileOptimization.StartProfile("launch.profile");
            GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

            using var log = GameLog.In(options.DataFolder);
            using var window = OpenWindow(log);
            using var loop = new GameLoop(Settings(options, window, log));
            using var speaker = Speaker.TryOpen();
            GameComposition.Register();
            GameComposition.Start();
            new DesktopHost(options, window, loop).Play();
        }
        return 0;
    }

    /// <summary>
    /// The player's window, fitted to the monitor and in sight at once with the sky and sea of the loader's picture:
    /// the launch takes a while to draw its first frame, and a window that waited for it came up late over nothing.
    /// </summary>
    public static GameWindow OpenWindow(ILogger log)
    {
        var window = GameWindow.OpenToFitMonitor(log);
        window.DrawBackdrop(GameComposition.Backdrop);
        window.Present();
        return window;
    }

    /// <summary>
    /// Needs an open window, because the device's description takes the graphics device's name and
    /// SavePicture is bound to the window.
    /// </summary>
    private static LaunchSettings Settings(DesktopOptions options, GameWindow window, ILogger log)
    {
        var device = LocalMachine.Describe(window.GraphicsDeviceName);
        LocalMachine.UseInvariantCulture();
        return new LaunchSettings
        {
            Logger = log,
            Seed = Random.Shared.Next(),
            Assemblies = GameComposition.Assemblies,
            Host = new HostServices
            {
                DataFolder = options.DataFolder,
                PicturesFolder = Environment.GetFolderPath(
                    Environment.SpecialFolder.MyPictures,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                Cohort = options.Cohort,
                IsDeveloper = options.IsDeveloper,
                Device = device,
                Save = new SqliteSaveFile(options.DataFolder),
                Web = new HttpTransport(),
                Browser = LocalMachine.OpenInBrowser,
                SavePicture = window.SavePicture,
            },
        };
    }

    private void Play()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        var input = new WindowInput();
        // Turned into a delegate once, since naming the method inside the loop would allocate a
        // new one each frame.
        var draw = window.Draw;
        var lastFrame = Stopwatch.GetTimestamp();
        Log.Info(
            $"Playing the cohort '{options.Cohort}' on {window.GraphicsDeviceName}, saved in {options.DataFolder}"
        );

        while (!ShouldStop())
        {
            if (window.IsMinimised)
            {
                PauseWhileMinimised();
                // Restarts the clock, or a minute spent minimised would reach the game as one tick
                // of 60 seconds.
                lastFrame = Stopwatch.GetTimestamp();
                continue;
            }

            window.LimitFrameRate(Host.TargetFrameRate);
            window.WaitForTurn();
            // Read after the wait, so the step covers the whole time between frames. Input goes in
            // before the tick, which lets the game answer it in the same frame.
            var now = Stopwatch.GetTimestamp();
            input.Forward();
            loop.Tick((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, draw);
            lastFrame = now;
            if (options.TracePointer)
                TracePointer();
            window.EndFrame();
        }
    }

    private bool ShouldStop() => isTerminated || window.IsCloseRequested || Host.IsQuitRequested;

    /// <summary>
    /// Releases input, pauses and commits the store once, before the wait, as the player may never
    /// come back to the window. Events must still be pumped in the loop, or the window would not
    /// learn that it was restored. ShouldStop is checked too, so a quit works while minimised.
    /// </summary>
    private void PauseWhileMinimised()
    {
        Input.PushFocusLost();
        loop.SetPaused(true);
        Store.Commit();
        while (window.IsMinimised && !ShouldStop())
        {
            Thread.Sleep(MinimisedNapMilliseconds);
            window.PumpEvents();
        }
        loop.SetPaused(false);
    }

    /// <summary>
    /// Sets both to true. Cancel holds back the default end of the process, which would skip the
    /// disposals in Run; the loop sees the flag at its next check.
    /// </summary>
    private void Terminate(PosixSignalContext signal) => signal.Cancel = isTerminated = true;

    // A finger that rests says nothing, so that the log's folding of repeats never puts a drag's places out of order.
    private void TracePointer()
    {
        // A press logs "down" and then "held" even if the place is unchanged, and later frames log
        // "held" only after a move. A tap inside one frame logs "down" and "up" with no "held"
        // between.
        var place = Input.PointerPosition;
        if (Input.PointerDown)
            Log.Info($"Pointer down at {place.X:0},{place.Y:0}");
        if (Input.PointerUp)
            Log.Info($"Pointer up at {place.X:0},{place.Y:0}");
        else if (Input.PointerHeld && (Input.PointerDown || place != tracedPlace))
            Log.Info($"Pointer held at {place.X:0},{place.Y:0}");
        tracedPlace = place;
    }
}
