/*
 * Launches a game loop for each test and steps it by hand, so that frames pass only when the test
 * asks for them. All launches of a test write to one log, and Dispose asserts that no error is
 * left in it; a test that expects errors must call TakeErrors before it ends.
 */
using Microsoft.Extensions.Logging;

namespace DariVor.Engine.Tests;

/// <summary>A running engine on a manual clock. A logged error fails the test unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>One physics step a frame.</summary>
    protected const float FrameTime = Time.FixedDelta;

    /// <summary>
    /// Set before the constructor body runs, as Launch needs it there, and kept through Relaunch,
    /// so errors of the earlier loop still count.
    /// </summary>
    private readonly ErrorLog log = new();

    protected EngineTest() => Loop = Launch();

    protected GameLoop Loop { get; private set; }

    public virtual void Dispose()
    {
        // Shut down before the check, so that errors logged on the way out fail the test too.
        Loop.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Tick(FrameTime);
    }

    /// <summary>
    /// Rounds to whole frames, so the time that passes can be up to half a frame off.
    /// </summary>
    protected void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    protected void Relaunch()
    {
        Loop.Dispose();
        Loop = Launch();
    }

    /// <summary>The errors logged since the last call.</summary>
    protected List<string> TakeErrors()
    {
        // The caller keeps this list, and later errors go to a new one.
        var errors = log.Errors;
        log.Errors = [];
        return errors;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    private GameLoop Launch() => new(new LaunchSettings { Logger = log, Seed = 1 });

    private sealed class ErrorLog : LineLogger
    {
        public List<string> Errors { get; set; } = [];

        protected override void Write(LogLevel level, string text)
        {
            if (level >= LogLevel.Error)
                Errors.Add(text);
        }
    }
}
