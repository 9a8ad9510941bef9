namespace DariVor.Engine;

internal static class Listeners
{
    /// <summary>Tells each enabled listener on a node. One that throws is logged and stops nothing else.</summary>
    public static void Tell<TListener, TNews>(Node node, TNews news, Action<TListener, TNews> tell)
        where TListener : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsActiveAndEnabled: true } and TListener listener))
                continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
