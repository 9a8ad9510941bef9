namespace DariVor.Tests;

internal static class Seen
{
    /// <summary>How opaque a node is drawn, under the groups that hold it; 0 while it is hidden.</summary>
    public static float Opacity(Node node)
    {
        if (!node.ActiveInHierarchy)
            return 0;
        float alpha = 1;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
