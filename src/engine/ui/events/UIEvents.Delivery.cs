namespace DariVor.Engine.UI;

// How an event finds its handler and reaches it, so that no handler's failure stops the others.
public static partial class UIEvents
{
    /// <summary>Runs a listener so that its failure is logged and stops nothing else.</summary>
    internal static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T && node.Components[i].IsActiveAndEnabled)
                return node;
        return null;
    }

    private static void Send<T>(Node? node, Action<T, PointerEvent> deliver)
    {
        for (int i = 0; node.Exists() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is not T handler || !node.Components[i].IsActiveAndEnabled)
                continue;
            try
            {
                deliver(handler, Pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
