/*
 * Holds a switch's state, flips it on a click and shows the matching node, leaving storage to the
 * callback from Init.
 */
namespace Game;

/// <summary>A button with an "on" and an "off" look.</summary>
public sealed class SettingsToggle : Component
{
    private Action? _toggleCallback;

    public required Button button { get; init; }
    public required Node on { get; init; }
    public required Node off { get; init; }
    public bool IsOn { get; private set; }

    public void Init(bool isOn, Action? toggleCallback)
    {
        (IsOn, _toggleCallback) = (isOn, toggleCallback);
        Refresh();
    }

    public void Toggle()
    {
        IsOn = !IsOn;
        // Runs after the flip, because the callback reads IsOn to learn the new value.
        _toggleCallback?.Invoke();
        Refresh();
    }

    public void Refresh()
    {
        on.SetActive(IsOn);
        off.SetActive(!IsOn);
    }

    protected override void OnFirstFrame()
    {
        button.Clicked += Toggle;
        Refresh();
    }
}
