using System.Collections.Concurrent;

namespace DariVor.Engine;

/// <summary>Brings <c>await</c> back to the game's thread, once a frame. What is posted after shut-down never runs.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public static MainThread Instance => field ??= new MainThread();

    /// <summary>Makes the awaits that follow come back here, whatever context the host has set since.</summary>
    public static void Install() => SetSynchronizationContext(Instance);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
