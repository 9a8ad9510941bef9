namespace DariVor.Common.Views;

/// <summary>One tab of a <see cref="TabBarView"/>, on the node of its toggle.</summary>
public sealed class TabView : UIComponent
{
    private bool isActive;
    private bool isNotificationActive;

    public float scaleTime { get; init; } = 0.2f;
    public float maxScale { get; init; } = 1.1f;

    /// <summary>Grows while the tab is active.</summary>
    public required Node view { get; init; }

    /// <summary>Shown while the tab is active.</summary>
    public required Node selection { get; init; }
    public Node? notification { get; init; }

    public Toggle Toggle => field ??= Node.Require<Toggle>();

    public void SetNotificationActive(bool active)
    {
        isNotificationActive = active;
        UpdateNotification();
    }

    protected override void OnCreated()
    {
        Toggle.ValueChanged += SetActive;
        UpdateNotification();
        selection.SetActive(false);
    }

    private void SetActive(bool active)
    {
        isActive = active;
        selection.SetActive(active);
        view.KillTweens();
        view.TweenScale(active ? maxScale : 1f, scaleTime);
        UpdateNotification();
    }

    private void UpdateNotification() => notification?.SetActive(isNotificationActive && !isActive);
}
