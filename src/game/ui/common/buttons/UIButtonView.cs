using System.Diagnostics.CodeAnalysis;
using DariVor.Common.Animation;

namespace DariVor.Common.Views;

/// <summary>
/// The feel of a button: a squash, a bounce, a click and a tick, or a shake of its lock. A press that turns into a drag is
/// handed to the scroll view around it by the toolkit, and then bounces back silently.
/// </summary>
public sealed class UIButtonView : UIComponent, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private const float LockPunch = 10f;
    private const float LockPunchDuration = 0.5f;

    private bool isPointerDown;
    private bool isPointerEnter;
    private Vector3 lockedStateOriginalPosition;
    private Vector3 originalScale;
    private TweenSequence? sequence;

    public event Action? OnLockedClick;

    public required UIButtonViewSettings? Settings { get; set; }

    /// <summary>The lock icon, for a button that can be locked.</summary>
    public Node? Lock
    {
        get;
        set => (field, lockedStateOriginalPosition) = (value, value?.LocalPosition ?? default);
    }

    private Selectable? Control => Node.Get<Selectable>();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isPointerDown || !IsValidTarget(out var settings))
            return;
        StopMoving();
        Node.TweenScale(originalScale * settings.ShrinkScale, settings.ScaleDuration)
            .SetEase(settings.Ease)
            .SetUnscaled();
        isPointerDown = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var isTap = isPointerEnter && !pointer.Dragging;
        if (isPointerDown && Settings is not null)
            Release(Settings, isTap);
        else if (isTap && Lock is { } icon && Control is { Interactable: false })
            Refuse(icon);
    }

    public void OnPointerEnter(PointerEvent pointer) => isPointerEnter = true;

    public void OnPointerExit(PointerEvent pointer) => isPointerEnter = false;

    // Not on the first frame: by then its screen may have shrunk it to pop it in.
    protected override void OnCreated() => originalScale = Node.LocalScale;

    protected override void OnFirstFrame()
    {
        Control?.TargetGraphic?.RaycastPadding = Settings?.RaycastPadding ?? default;
        lockedStateOriginalPosition = Lock?.LocalPosition ?? default;
    }

    // A button hidden while it is held never hears of the release.
    protected override void OnDisabled()
    {
        if (!isPointerDown)
            return;
        StopMoving();
        (isPointerDown, isPointerEnter, Node.LocalScale) = (false, false, originalScale);
    }

    private static void Tick(UIButtonViewSettings? settings)
    {
        if (settings is not null)
            GameManager.InstanceOrNull?.HapticManager.ApplyHaptic(settings.Haptic);
    }

    private bool IsValidTarget([NotNullWhen(true)] out UIButtonViewSettings? settings)
    {
        if ((settings = Settings) is null)
            Log.Error($"UIButtonView {Node.Name}: No settings assigned!");
        // A tab that is already chosen does nothing when pressed again; a switch that is on can still be turned off.
        return settings is not null
            && Control is not ({ Interactable: false } or Toggle { IsOn: true, Group: not null });
    }

    private void Release(UIButtonViewSettings settings, bool isTap)
    {
        StopMoving();
        if (isTap)
        {
            Tick(settings);
            AudioLibrary.InstanceOrNull?.PlaySFX(settings.SFX);
        }
        sequence = Tween
            .Sequence(Node)
            .Append(Node.TweenScale(originalScale * settings.ReleaseScale, settings.ScaleDuration))
            .Append(Node.TweenScale(originalScale, settings.ScaleDuration))
            .SetEase(settings.Ease)
            .SetUnscaled()
            .OnComplete(() => Node.Get<IUIAnimation>()?.Play());
        isPointerDown = isPointerEnter = false;
    }

    private void Refuse(Node icon)
    {
        icon.KillTweens();
        icon.LocalPosition = lockedStateOriginalPosition;
        icon.PunchPosition(Vector3.Right * LockPunch, LockPunchDuration).SetEase(Ease.InOutSine);
        Tick(Settings);
        OnLockedClick?.Invoke();
    }

    private void StopMoving()
    {
        Node.Get<IUIAnimation>()?.Stop();
        sequence?.Kill();
        Node.KillTweens();
    }
}
