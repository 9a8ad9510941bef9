/*
 * Runs routines for callers with no component of their own, remembering each by its enumerator so
 * that it can be stopped by it. The delayed calls are themselves routines, which wait and then
 * call Start or Stop.
 */
namespace DariVor.Core;

/// <summary>A host for any routine, made on first use. Its delays are in real seconds.</summary>
public sealed class CoroutineManager : Component
{
    private static CoroutineManager? _instance;

    private readonly Dictionary<IEnumerator<Wait>, Routine> _running = [];

    public static CoroutineManager Instance =>
        _instance.Exists() ? _instance : _instance = new Node("[CoroutineManager]").Spawn().Add(new CoroutineManager());

    /// <returns>The routine's handle, or null when the manager is gone.</returns>
    public Routine? Start(IEnumerator<Wait> steps)
    {
        if (IsDestroyed)
            return null;
        // Nothing else removes ended routines, so each start clears them out before adding its
        // own.
        foreach (var ended in _running.Where(entry => !entry.Value.IsRunning).ToList())
            _running.Remove(ended.Key);
        return _running[steps] = StartRoutine(steps);
    }

    public void StartDelayed(IEnumerator<Wait> steps, float delay) => Start(After(delay, () => Start(steps)));

    /// <summary>
    /// Finds only steps that Start has registered: those of a StartDelayed still waiting are not
    /// there yet.
    /// </summary>
    public void Stop(IEnumerator<Wait> steps) => _running.GetValueOrDefault(steps)?.Stop();

    public void Stop(Routine routine) => routine.Stop();

    public void StopDelayed(IEnumerator<Wait> steps, float delay) => Start(After(delay, () => Stop(steps)));

    public void StopDelayed(Routine routine, float delay) => Start(After(delay, routine.Stop));

    private static IEnumerator<Wait> After(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }
}
