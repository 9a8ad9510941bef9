namespace DariVor.Engine;

/// <summary>The handle of a timed sequence, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component host;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double wakeTime;
    private int waitFrame;

    internal Routine(Component host, IEnumerator<Wait> steps) => (this.host, this.steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it. Called from inside the routine, it lets the routine run on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        host.Release(this);
    }

    /// <summary>Goes on if its wait ends in this phase; with no phase, starts.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (phase is null || IsRunning && phase == wait.Phase && IsDue())
                Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue() =>
        wait.Phase != RoutinePhase.Frame
        || Time.Frame > waitFrame && (wait.Condition?.Invoke() ?? Time.HasReached(wakeTime, wait.IsUnscaled));

    private void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                (callers ??= []).Push(steps);
                steps = nested;
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                wait = steps.Current;
                wakeTime = Time.After(wait.Duration, wait.IsUnscaled);
                waitFrame = Time.Frame;
                return;
            }
        }
    }
}
