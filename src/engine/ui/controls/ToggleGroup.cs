namespace DariVor.Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a tap on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle kept, bool notify)
    {
        for (int i = 0; i < Members.Count; i++)
            if (Members[i] != kept && Members[i].IsOn)
                Members[i].Set(false, notify);
    }
}
