using DariVor.Engine.UI;

namespace DariVor.Playtesting;

/// <summary>Where things are on the screen, and whether a finger gets to them.</summary>
public static class Reach
{
    // The centre first; a badge may sit on it, or a mask may cut it off.
    private static readonly Vector2[] Spots =
    [
        new(0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
    ];

    public static Vector2 CentreOf(Node node) => SpotOn(node, Spots[0]);

    /// <summary>A point where a press lands on the node, if there is one.</summary>
    public static Vector2? PointOn(Node node) =>
        Spots
            .Select(spot => SpotOn(node, spot))
            .Where(point => IsOnScreen(point) && Lands(point, node))
            .Cast<Vector2?>()
            .FirstOrDefault();

    /// <summary>Why a tap on the node would do nothing; null if it would arrive.</summary>
    public static string? Obstacle(Node node)
    {
        if (!node.Exists())
            return "it is destroyed";
        if (!node.ActiveInHierarchy)
            return $"{Ancestry(node).LastOrDefault(each => !each.ActiveSelf)?.Path ?? "its tree"} is switched off";
        if (PointOn(node) is not null)
            return node.Get<Selectable>() is { IsInteractable: false } ? "it is not interactable" : null;

        var centre = CentreOf(node);
        if (!IsOnScreen(centre))
            return $"it is off the screen, at {centre}";
        return UIEvents.HitTest(centre) is { } cover
            ? $"a press at {centre} lands on {cover.Node.Path}"
            : $"nothing takes input at {centre} (no raycast target, a mask, or a group that lets presses through)";
    }

    /// <summary>The active nodes with that name, and the controls with that caption.</summary>
    public static IEnumerable<Node> Named(string nameOrCaption, Node? within)
    {
        bool Matches(string text) => text.Equals(nameOrCaption, StringComparison.OrdinalIgnoreCase);

        var named = Active<UIComponent>(within).Select(part => part.Node).Where(node => Matches(node.Name));
        var captioned = Labels(within)
            .Where(label => Matches(label.PlainText))
            .Select(label => label.Node.GetInParents<Selectable>()?.Node);
        return named.Concat(captioned.OfType<Node>()).Distinct().OrderBy(node => node.Get<Selectable>() is null);
    }

    public static IEnumerable<Label> Labels(Node? within) =>
        Active<Label>(within).Where(label => label.IsActiveAndEnabled && label.Text.Length > 0);

    private static List<T> Active<T>(Node? within)
        where T : class => within?.GetAllInChildren<T>() ?? Scenes.FindAll<T>();

    // A press on another control inside this one would go to that control.
    private static bool Lands(Vector2 point, Node node) =>
        UIEvents.HitTest(point)?.Node is { } hit
        && hit.IsWithin(node)
        && (node.Get<Selectable>() is null || hit.GetInParents<Selectable>()?.Node == node);

    private static Vector2 SpotOn(Node node, Vector2 spot)
    {
        var area = (node as RectNode ?? throw new PlaytestException($"{node.Path} is not part of the UI.")).Rect;
        var point = node.TransformPoint(new Vector3(area.Min + area.Size * spot, 0));
        return new Vector2(point.X, point.Y);
    }

    private static bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    private static IEnumerable<Node> Ancestry(Node? node) => node is null ? [] : Ancestry(node.Parent).Prepend(node);
}
