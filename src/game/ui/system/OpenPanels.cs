namespace DariVor.UISystem;

/// <summary>
/// The panels that stand over the screens while they are open: the current popup's and those of the windows that open
/// outside the <see cref="UIManager"/>, such as the publisher's dialogs. A notice is laid out clear of them, so that it
/// hides no title or button of what the player is being asked.
/// </summary>
public static class OpenPanels
{
    /// <summary>Each window that opens outside the manager adds its panel while it is open.</summary>
    public static Action<List<RectNode>>? Gather;

    private static List<RectNode> Panels => field ??= [];

    /// <summary>
    /// Where each stands once popped in, on the screen, so that one on its way in is given its room already. Read
    /// while a notice is on show, so it fills the caller's list rather than make one.
    /// </summary>
    public static void AtRest(List<Rect> rects)
    {
        Panels.Clear();
        if (UIManager.InstanceOrNull?.CurrentPopup is { } popup && popup.Node.ActiveSelf)
            Panels.Add(popup.Popup);
        Gather?.Invoke(Panels);
        rects.Clear();
        foreach (var panel in Panels)
            rects.Add(panel.RestingScreenRect);
    }
}
