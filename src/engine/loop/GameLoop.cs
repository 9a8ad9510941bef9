namespace DariVor.Engine;

/// <summary>
/// One launch of the engine, driven by its host a frame at a time. A process runs one at a time, and creates it before
/// it touches any other engine service; disposing it resets every static.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static bool isRunning;

    private readonly StaticState[] statics;
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool isDisposed;

    public GameLoop(LaunchSettings settings)
    {
        if (isRunning)
            throw new InvalidOperationException("The engine is already running in this process.");
        statics = [.. settings.Assemblies.Prepend(typeof(GameLoop).Assembly).Select(StaticState.Of)];
        isRunning = true;
        MainThread.Install();
        Log.Logger = settings.Logger;
        Time.Clock = settings.Clock;
        Rng.Game = new Rng(settings.Seed);
        Rng.Cosmetic = new Rng(~settings.Seed);
        Host.Services = settings.Host;
        Store.Open(settings.Host.Save);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Real seconds since the last frame.</param>
    /// <param name="draw">Draws the frame; null when nobody looks.</param>
    public void Tick(float elapsed, Action? draw = null)
    {
        MainThread.Install();
        Time.BeginFrame(elapsed);
        Input.BeginFrame();
        Scenes.Advance();
        Hooks.RunFirstFrames();

        while (Time.NextStep())
            StepPhysics();

        Hooks.Run(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Delay.Resume();
        MainThread.Instance.RunPosted();
        Tweens.Tick();

        // Each pass reads what the one before it left: everything is posed and carried to where it is drawn, the
        // camera to its view and what is held to its joints; then what the camera will see is weighed, and what is
        // laid over the view reads that, in this frame's places.
        Animator.AdvanceAll(isDrawn: draw is not null);
        Hooks.Run(Hook.LateFrame);
        Hooks.Run(Hook.Sight);
        Hooks.Run(Hook.Overlay);
        UI.Layouts.Update();

        draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Destruction.Flush();
        Store.Commit();
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool paused) => Hooks.Broadcast(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>Runs the quit hooks, destroys everything and resets every static.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Hooks.Broadcast(Hook.Quit);
        Scenes.UnloadAll();
        Store.Close();

        SynchronizationContext.SetSynchronizationContext(outerContext);
        foreach (var state in statics)
            state.Restore();
    }

    private static void StepPhysics()
    {
        SplineFollower.AdvanceAll(Time.FixedDelta);
        Hooks.Run(Hook.PhysicsStep);
        Physics.Step(Time.FixedDelta);
        Routines.Resume(RoutinePhase.PhysicsStep);
    }
}
