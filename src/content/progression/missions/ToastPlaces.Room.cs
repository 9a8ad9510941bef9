using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Progression;

/// <summary>The room that the open popups and dialogs leave the toast.</summary>
public sealed partial class ToastPlaces
{
    /// <summary>Over a popup's dimmer, where no bar of the screen's is in the way.</summary>
    private const float AtTheEdge = 24;

    /// <summary>
    /// Kept between the toast and a popup's panel: as far as the toast's drop overshoots its place, so that it never
    /// touches the panel, even as it lands.
    /// </summary>
    private const float Clearance = 32;

    private readonly List<Rect> panels = [];

    /// <summary>
    /// The screen's own place if the panels leave it clear, else the top edge, else the bottom one; where neither is
    /// clear, the panel fills the screen, and the top edge is where a toast is looked for.
    /// </summary>
    private (bool FromBelow, float Inset) Clear()
    {
        OpenPanels.AtRest(panels);
        var own = On(UIManager.Instance.CurrentScreen);
        if (IsClear(own))
            return own;
        if (IsClear((false, AtTheEdge)))
            return (false, AtTheEdge);
        return IsClear((true, AtTheEdge)) ? (true, AtTheEdge) : (false, AtTheEdge);
    }

    private bool IsClear((bool FromBelow, float Inset) at)
    {
        var size = Toast.Size + new Vector2(2 * Clearance);
        var bottom = at.FromBelow ? at.Inset : Screen.Height - at.Inset - Toast.Size.Y;
        var band = new Rect(new Vector2((Screen.Width - size.X) / 2, bottom - Clearance), size);
        foreach (var panel in panels)
            if (band.Overlaps(panel))
                return false;
        return true;
    }

    /// <summary>From an edge of the screen to the nearest open panel, so that the dimming stops short of it.</summary>
    private float RoomFrom(bool bottom)
    {
        var room = (float)Screen.Height;
        foreach (var panel in panels)
            room = MathF.Min(room, bottom ? panel.Y : Screen.Height - panel.YMax);
        return room;
    }
}
