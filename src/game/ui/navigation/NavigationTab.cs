/*
 * Shows one tab's state through its icon, title, badge and lock. SetTabActive is reached both from
 * the toggle's own event and from NavigationBar, and ignores a repeat, so the animation runs once
 * per change. The lock is separate: it decides whether the toggle can be pressed and which lock
 * node is seen.
 */
namespace DariVor.UISystem;

/// <summary>One tab of the navigation bar, on the node of its toggle.</summary>
public sealed class NavigationTab : UIComponent
{
    private const float Beat = 0.15f;
    private const float ActiveIconScale = 1.25f;

    private TweenSequence? sequence;
    private bool isNotificationActive;

    public required Node image { get; init; }
    public required Node notification { get; init; }
    public required Label title { get; init; }
    public required Node unlockedState { get; init; }
    public required Node lockedState { get; init; }
    public Node? activeState { get; init; }

    public bool isActive { get; private set; }
    public bool isUnlocked { get; private set; }
    /// <summary>
    /// Looked up on first use and then kept, so it does not depend on OnCreated having run.
    /// </summary>
    public Toggle toggle => field ??= Node.Require<Toggle>();

    public void Initialize(string tabName, bool isUnlocked)
    {
        title.Text = tabName;
        UpdateNotification();
        SetUnlockedState(isUnlocked);
    }

    public void SetTabActive(bool active)
    {
        if (isActive == active)
            return;
        isActive = active;
        if (active)
            AnimateActiveState();
        else
            AnimateInactiveState();
        UpdateNotification();
    }

    public void SetNotificationActive(bool active)
    {
        isNotificationActive = active;
        UpdateNotification();
    }

    /// <summary>
    /// The request is remembered while the tab is open, so a badge hidden by opening the tab
    /// returns when the player leaves it.
    /// </summary>
    public void UpdateNotification() => notification.SetActive(isNotificationActive && !isActive);

    public void SetUnlockedState(bool isUnlocked)
    {
        if (this.isUnlocked == isUnlocked)
            return;
        this.isUnlocked = toggle.Interactable = isUnlocked;
        unlockedState.SetActive(isUnlocked);
        lockedState.SetActive(!isUnlocked);
    }

    public void AnimateActiveState()
    {
        ShowAsActive(true);
        // The icon dips to 0.9 for 0.15 seconds, then swells to 1.25 in another 0.25.
        sequence = Tween
            .Sequence()
            .Append(image.TweenScale(0.9f, Beat).SetEase(Ease.OutSine))
            .Append(image.TweenScale(ActiveIconScale, 0.25f).SetEase(Ease.OutBack));
        title.Node.TweenScale(1f, Beat).From(new Vector3(0.5f));
    }

    public void AnimateInactiveState()
    {
        ShowAsActive(false);
        image.TweenScale(1f, Beat);
    }

    protected override void OnCreated()
    {
        toggle.ValueChanged += SetTabActive;
        UpdateNotification();
        title.Node.SetActive(false);
    }

    private void ShowAsActive(bool active)
    {
        // Running tweens are stopped before new ones start; otherwise a quick switch on and off
        // would leave two of them pulling at the same scale.
        sequence?.Kill();
        image.KillTweens();
        title.Node.KillTweens();
        title.Node.SetActive(active);
        activeState?.SetActive(active);
    }
}
