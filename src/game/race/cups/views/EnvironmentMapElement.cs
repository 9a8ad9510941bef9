/*
 * Shows a world as selected, available, locked or coming soon by switching a set of nodes. Init
 * blanks the element and SetMapTo then moves it between states; the slider is set separately.
 */
namespace DariVor.Features.Cups;

public enum MapElementState
{
    SELECTED,
    AVAILABLE,
    LOCKED,
    COMING_SOON,
}

/// <summary>One world on a map of the worlds.</summary>
public sealed class EnvironmentMapElement : UIComponent
{
    public required Slider m_Slider { get; init; }
    public required Label m_MapName { get; init; }
    public required Image m_MapIcon { get; init; }
    public required Node m_InactiveIndicator { get; init; }
    public required Node m_Checkmark { get; init; }
    public required Node m_CloudMask { get; init; }
    public required Label m_ComingSoonTxt { get; init; }
    public required Image m_ActiveOutline { get; init; }
    public MapElementState State { get; private set; }

    /// <summary>
    /// SetMapTo touches neither name nor icon, so a caller that fills in a world must set the text
    /// and show the icon itself.
    /// </summary>
    public void Init()
    {
        m_MapName.Text = "";
        m_MapIcon.Node.SetActive(false);
        SetMapTo(MapElementState.COMING_SOON);
    }

    /// <summary>
    /// Each node is set on every call, so states can follow in any order. AVAILABLE turns all five
    /// off.
    /// </summary>
    public void SetMapTo(MapElementState state)
    {
        State = state;
        m_InactiveIndicator.SetActive(state is MapElementState.LOCKED or MapElementState.COMING_SOON);
        m_CloudMask.SetActive(state == MapElementState.COMING_SOON);
        m_ComingSoonTxt.Node.SetActive(state == MapElementState.COMING_SOON);
        m_Checkmark.SetActive(state == MapElementState.SELECTED);
        m_ActiveOutline.Node.SetActive(state == MapElementState.SELECTED);
    }

    public void Slider(float value) => m_Slider.Value = value;
}
