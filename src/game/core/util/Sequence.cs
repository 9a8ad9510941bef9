/*
 * Collects steps through chained calls, then Start hands Run to the host, which plays them in
 * order. Run reads the active and paused flags before each step, and calls Stop itself after the
 * last, so a sequence plays once.
 */
namespace DariVor.Core;

/// <summary>
/// Waits and actions that run one after the other as a routine of a host. Pausing and stopping take effect between
/// steps, and a sequence that has stopped cannot start again.
/// </summary>
public sealed class Sequence
{
    private readonly List<IEnumerator<Wait>> _steps = [];
    private Component? _host;
    private bool _isActive;
    private bool _isPaused;

    public Sequence(Component? host, IEnumerator<Wait>? firstStep = null)
    {
        _host = host;
        if (firstStep is not null)
            Then(firstStep);
    }

    public Sequence Then(IEnumerator<Wait> routine)
    {
        _steps.Add(routine);
        return this;
    }

    public Sequence Then(Action? action) => Then(Call(action));

    /// <summary>
    /// Takes the other's enumerators themselves, not copies, so a step played by one sequence is
    /// used up for both.
    /// </summary>
    public Sequence Then(Sequence sequence)
    {
        _steps.AddRange(sequence._steps);
        return this;
    }

    public Sequence WaitForSeconds(float delay) => Then(Once(Wait.Seconds(delay)));

    public Sequence WaitUntil(Func<bool> predicate) => Then(Once(Wait.Until(predicate)));

    public Sequence WaitForNextFrame() => Then(Once(Wait.NextFrame));

    public Sequence WaitForAsyncOperation(SceneOperation operation) => WaitUntil(() => operation.IsDone);

    public Sequence Start()
    {
        if (!_host.Exists())
            Log.Warning("Cannot start sequence, it has no host.");
        else if (!_host.Node.ActiveInHierarchy)
            Log.Warning($"Cannot start sequence, its host {_host} is inactive.");
        else
        {
            // Set before the routine starts, because Run ends at once when it finds the sequence
            // inactive.
            _isActive = true;
            _host.StartRoutine(Run());
        }
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Continue() => _isPaused = false;

    /// <summary>
    /// Without a host, a later Start only logs a warning. A step already under way still plays to
    /// its end.
    /// </summary>
    public void Stop()
    {
        (_host, _isActive, _isPaused) = (null, false, false);
        _steps.Clear();
    }

    private IEnumerator<Wait> Run()
    {
        for (var i = 0; i < _steps.Count; i++)
        {
            while (_isPaused && _isActive)
                yield return Wait.NextFrame;
            // Stop may have emptied the list during the paused wait, so this must come before the
            // list is indexed.
            if (!_isActive)
                yield break;
            for (var step = _steps[i]; step.MoveNext(); )
                yield return step.Current;
        }
        Stop();
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator<Wait> Call(Action? action)
    {
        action?.Invoke();
        // Makes this an iterator, so the action runs when its step is reached and not when it is
        // added.
        yield break;
    }
}
