namespace DariVor.Engine;

/// <summary>Waits to <c>await</c>. They follow the engine's clock, take at least a frame and resume on the main thread.</summary>
public static class Delay
{
    private static SafeList<Pending> Waiting => field ??= new();

    public static Task NextFrame() => Seconds(0f);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Task Seconds(float seconds) => Begin(seconds, unscaled: true);

    /// <inheritdoc cref="Seconds"/>
    public static Task Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    public static Task GameSeconds(float seconds) => Begin(seconds, unscaled: false);

    /// <summary>Lets a task run unwatched; if it fails, the error is logged.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: the caller's context would count it as running, and a test runner would wait for it for ever.
    private static async Task LogFailure(Task task)
    {
        MainThread.Install();
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Resume()
    {
        foreach (var pending in Waiting)
        {
            if (Time.Frame == pending.Frame || !Time.HasReached(pending.WakeTime, pending.IsUnscaled))
                continue;
            Waiting.Remove(pending);
            pending.SetResult();
        }
    }

    private static Task Begin(float seconds, bool unscaled)
    {
        MainThread.Install();
        var pending = new Pending(Time.After(seconds, unscaled), unscaled);
        Waiting.Add(pending);
        return pending.Task;
    }

    private sealed class Pending(double wakeTime, bool isUnscaled) : TaskCompletionSource
    {
        public double WakeTime => wakeTime;
        public bool IsUnscaled => isUnscaled;
        public int Frame { get; } = Time.Frame;
    }
}
