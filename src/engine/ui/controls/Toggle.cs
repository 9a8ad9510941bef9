namespace DariVor.Engine.UI;

public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                Set(value, notify: true);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Checkmark { get; set; }

    /// <summary>Also raised, with true, by a tap on the toggle that its group keeps on.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised by every change, silent ones too, so that the toggle's look can follow it.</summary>
    public event Action<bool>? StateChanged;

    public bool HasListeners => ValueChanged is not null;

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Set(!isOn || Group is { AllowSwitchOff: false }, notify: true);
    }

    protected override void OnCreated() => Checkmark?.SetActive(isOn);

    protected override void OnDestroyed() => Group = null;

    internal void Set(bool value, bool notify)
    {
        isOn = value;
        if (value)
            Group?.SwitchOffOthers(this, notify);
        Checkmark?.SetActive(value);
        StateChanged?.Invoke(value);
        if (notify)
            UIEvents.Raise(ValueChanged, value);
    }
}
