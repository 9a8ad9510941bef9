namespace DariVor.Engine;

/// <summary>A list of handlers that lies outside a component, named by where it is kept: <c>() => ref Hub.OnStart</c>.</summary>
public delegate ref T? HandlerList<T>()
    where T : Delegate;

public abstract partial class Component
{
    private List<Listening>? listenings;
    private bool isEnabling;

    // Set once its last hooks have run: what it adds after that, while a dying tree tears down the rest of its parts,
    // could never be taken off.
    private bool hasStoppedListening;

    /// <summary>
    /// Adds a handler to a list that may outlive this component, such as a static event or a manager's, and takes it
    /// off when the stretch of life in which it was added ends: one added while the component is being enabled is
    /// heard until it is disabled, and any other, disabled or not, until it is destroyed. So a handler is added once,
    /// in <see cref="OnCreated"/> or <see cref="OnFirstFrame"/> for the whole life, or in <see cref="OnEnabled"/> for
    /// the time the component is on, and never taken off by hand.
    /// </summary>
    /// <remarks>The list is read again to take the handler off, so it must name a holder that is still there then.</remarks>
    public void Listen<T>(HandlerList<T> list, T handler)
        where T : Delegate
    {
        if (IsDestroyed || hasStoppedListening)
            return;
        ref var handlers = ref list();
        handlers = (T)Delegate.Combine(handlers, handler);
        (listenings ??= []).Add(new Listening(() => Remove(list, handler), UntilDisabled: isEnabling));
    }

    /// <summary>Takes off the handlers of the stretch that ends, the last added first.</summary>
    private void StopListening(bool destroyed)
    {
        hasStoppedListening |= destroyed;
        if (listenings is null)
            return;
        for (var i = listenings.Count - 1; i >= 0; i--)
        {
            if (!destroyed && !listenings[i].UntilDisabled)
                continue;
            var stop = listenings[i].Stop;
            listenings.RemoveAt(i);
            try
            {
                stop();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // It may be switched off and on again inside its own enabling; the outer stretch goes on being one of enabling.
    private void RaiseEnabled()
    {
        var wasEnabling = isEnabling;
        isEnabling = true;
        Raise(Hook.Enabled);
        isEnabling = wasEnabling;
    }

    private static void Remove<T>(HandlerList<T> list, T handler)
        where T : Delegate
    {
        ref var handlers = ref list();
        handlers = (T?)Delegate.Remove(handlers, handler);
    }

    private readonly record struct Listening(Action Stop, bool UntilDisabled);
}
