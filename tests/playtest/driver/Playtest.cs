using System.Diagnostics;
using System.Runtime.CompilerServices;
using DariVor.Content;
using DariVor.Desktop;
using DariVor.Platform;

namespace DariVor.Playtesting;

/// <summary>
/// The real game on a manual clock, played as a person would. The frame in which the game logs an error that was not
/// expected, or asks for a term that has no text, throws a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    public const float Patience = 20;
    private const string OwnScene = "Playtest";

    private static GameLoop? latestLoop;

    private readonly PlaytestLog log;
    private readonly List<Type> expectedPopups;
    private readonly Stopwatch ticking = new();
    private GameLoop loop;
    private bool hasFailed;

    private Playtest(PlaytestSetup setup)
    {
        Setup = setup;
        log = new PlaytestLog(setup.EchoLog);
        expectedPopups = [.. setup.Expects];
        Clock = new ManualClock(setup.Date);
        Web = new StandInWeb(Clock) { IsOnline = setup.IsOnline };
        DataFolder = setup.DataFolder is { } kept
            ? Directory.CreateDirectory(kept).FullName
            : Directory.CreateTempSubdirectory("darivor-").FullName;
        if (setup.Config is { } config)
            File.WriteAllText(Path.Combine(DataFolder, "config.json"), config);
        loop = StartLoop(setup.Save);
    }

    public PlaytestSetup Setup { get; private set; }
    public string DataFolder { get; }
    public ManualClock Clock { get; }
    public StandInWeb Web { get; }
    public int Launches { get; private set; }

    /// <summary>The seed of the running launch: the setup's for the first, and one more for each after it.</summary>
    public int Seed { get; private set; }

    /// <summary>The length of all frames so far, over all launches.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>The wall time spent in the game's own frames, without what the playtest does between them.</summary>
    public TimeSpan Ticking => ticking.Elapsed;

    /// <summary>The length of a frame, in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>When set, runs each frame in place of a headless <see cref="Tick"/>: to draw it, or to time it.</summary>
    public Action? RunFrame { get; set; }

    /// <summary>The pages that the game asked the browser to open.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Every clip and one-shot that the game started, in order, over all its launches.</summary>
    public List<AudioClip> StartedSounds { get; } = [];

    /// <summary>What may come up unasked and be closed, as <see cref="PlaytestSetup.Expects"/> tells.</summary>
    public IReadOnlyList<Type> ExpectedPopups => expectedPopups;

    /// <summary>Everything logged, over all launches.</summary>
    public IReadOnlyList<string> LogLines => log.Lines;

    /// <summary>What was logged as a warning or an error, over all launches.</summary>
    public IReadOnlyList<string> LogWarnings => log.Warnings;

    /// <summary>Whether the loader has finished and gone.</summary>
    public bool IsBooted => Scenes.Get(GameComposition.FirstScene) is null;

    /// <summary>Launches the game, up to but without its first frame.</summary>
    public static Playtest Launch(PlaytestSetup setup) => new(setup);

    /// <inheritdoc cref="Launch(PlaytestSetup)"/>
    public static Playtest Launch(int seed = 1, string cohort = Cohorts.Default) =>
        new(new PlaytestSetup { Seed = seed, Cohort = cohort });

    /// <summary>Quits, and launches again on the same data.</summary>
    /// <param name="away">How long the game stays closed.</param>
    /// <param name="save">Changes the <see cref="Store"/> before anything wakes.</param>
    /// <param name="setup">Other circumstances from now on: a cohort, a device.</param>
    /// <param name="seed">The seed of this launch, where one was chosen for what it lays out; the next by default.</param>
    public void Relaunch(TimeSpan away = default, Action? save = null, PlaytestSetup? setup = null, int? seed = null)
    {
        loop.Dispose();
        ThrowOnLoggedFault();
        Clock.Advance(away);
        Setup = setup ?? Setup;
        loop = StartLoop(save, seed);
    }

    /// <summary>
    /// Ends the game as a killed process ends: whatever its quit hooks save or record in the analytics is lost, and
    /// only what its frames have saved and recorded is kept. Then launches again.
    /// </summary>
    public void RelaunchAfterKill()
    {
        var saved = SaveCopy.Take();
        var analytics = AnalyticsLog.FilePath;
        var recorded = File.Exists(analytics) ? File.ReadAllText(analytics) : "";
        Relaunch(save: () =>
        {
            SaveCopy.PutBack(saved);
            File.WriteAllText(analytics, recorded);
        });
    }

    /// <summary>Quits, leaves the data folder to somebody else for a while, and launches again.</summary>
    public void RelaunchAfter(Action meanwhile)
    {
        loop.Dispose();
        meanwhile();
        Relaunch();
    }

    /// <summary>Puts the game in the background for a while.</summary>
    public void Suspend(TimeSpan away)
    {
        Input.PushFocusLost();
        loop.SetPaused(true);
        Clock.Advance(away);
        loop.SetPaused(false);
        Frames();
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (RunFrame is { } run)
                run();
            else
                Tick(FrameTime, draw: null);
        }
    }

    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs one frame of any length.</summary>
    public void Tick(float elapsed, Action? draw)
    {
        hasFailed = false;
        // Only the frames that take a picture are drawn, and they play as they would in a run that takes none.
        Setup.Studio?.Window.SettleAsHeadless();
        Clock.Advance(TimeSpan.FromSeconds(elapsed));
        Played += TimeSpan.FromSeconds(elapsed);
        ticking.Start();
        loop.Tick(elapsed, draw);
        ticking.Stop();
        if (Localization.MissingTerms.Count > 0)
            throw Failure($"No text for the terms {string.Join(", ", Localization.MissingTerms)}.");
        ThrowOnLoggedFault();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds / FrameTime; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void WaitUntilBooted() => WaitUntil(() => IsBooted);

    /// <summary>Waits for an active component of a class.</summary>
    public T WaitFor<T>(float seconds = Patience)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"an active {typeof(T).Name}");
        return Find<T>();
    }

    /// <summary>The component of a class, preferring an active one.</summary>
    public T Find<T>()
        where T : class =>
        Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true) ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Runs one frame and, if there is a window, saves its picture. The game cannot tell the two apart.</summary>
    public void Shot(string name) => Tick(FrameTime, Setup.Studio is { } studio ? () => studio.Save(name) : null);

    /// <summary>
    /// If there is a window, saves the picture of the frame just played, as a check of it found it, without playing
    /// another: a watch that judges each frame pictures the one it failed, and misses none of the frames after it.
    /// </summary>
    public void Picture(string name) => Setup.Studio?.Save(name);

    /// <summary>From now on tolerates errors that contain the text; the game has to log at least one.</summary>
    public void ExpectError(string text) => log.Expect(text, isRequired: true);

    /// <summary>From now on tolerates errors that contain the text.</summary>
    public void AllowError(string text) => log.Expect(text, isRequired: false);

    /// <summary>From now on expects these popups or screens to come up unasked, besides those expected so far.</summary>
    public void ExpectPopups(params Type[] kinds) => expectedPopups.AddRange(kinds);

    public void Dispose()
    {
        loop.Dispose();
        if (Setup.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);

        // When a test is already failing, that failure must not be replaced by its consequences.
        if (hasFailed)
            return;
        ThrowOnLoggedFault();
        if (log.Awaited is [var text, ..])
            throw Failure($"The game never logged the expected error: {text}");
    }

    private void ThrowOnLoggedFault()
    {
        if (log.TakeFaults() is { } faults)
            throw Failure($"The game logged:\n{faults}");
    }

    /// <summary>A failure of the playtest, which its disposal will not replace with the consequences.</summary>
    public PlaytestException Failure(string message)
    {
        hasFailed = true;
        return new PlaytestException(message);
    }

    private GameLoop StartLoop(Action? save, int? seed = null)
    {
        Seed = seed ?? Setup.Seed + Launches;
        Launches++;
        // A test whose constructor failed never disposes of its game, and must not take the later tests with it.
        latestLoop?.Dispose();
        LocalMachine.UseInvariantCulture();
        latestLoop = new GameLoop(
            new LaunchSettings
            {
                Logger = log,
                Clock = Clock,
                Seed = Seed,
                Assemblies = GameComposition.Assemblies,
                Host = new HostServices
                {
                    DataFolder = DataFolder,
                    PicturesFolder = Path.Combine(DataFolder, "Pictures"),
                    Cohort = Setup.Cohort,
                    IsDeveloper = Setup.IsDeveloper,
                    Device = Setup.Device,
                    Save = new SqliteSaveFile(DataFolder),
                    Web = Web,
                    Browser = OpenedAddresses.Add,
                    SoundStarted = StartedSounds.Add,
                    SavePicture = Setup.Studio is { } studio ? studio.Window.SavePicture : null,
                },
            }
        );
        // A fault here fails the first frame, when there is a playtest to dispose of the engine.
        Log.Guard(() => Compose(save));
        return latestLoop;
    }

    private void Compose(Action? save)
    {
        save?.Invoke();
        GameComposition.Register();
        if (Setup.Scene is { } build)
        {
            Scenes.Register(OwnScene, build);
            Scenes.Load(OwnScene);
        }
        else
        {
            GameComposition.Start();
        }
    }
}
