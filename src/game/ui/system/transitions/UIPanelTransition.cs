namespace DariVor.UISystem;

/// <summary>A screen whose controls stand together on a panel, over a backdrop of their own.</summary>
public interface IPanelledScreen
{
    /// <summary>Holds the controls, which are never faded.</summary>
    RectNode Panel { get; }

    /// <summary>Fades all of the screen but the panel.</summary>
    CanvasGroup Backdrop { get; }
}

/// <summary>
/// Fades a screen's backdrop in and out, while its panel pops in at full colour and leaves at once. Faded over the
/// world, a gold button takes on the colours beneath it and passes for a greyed one that cannot be pressed.
/// </summary>
public sealed class UIPanelTransition : UITransition
{
    /// <summary>How large the panel comes in, of its size.</summary>
    public float FromScale { get; init; } = 0.6f;

    public override TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams)
    {
        if (Screen(view) is not var (group, screen))
            return null;
        group.Alpha = 1;
        screen.Backdrop.Alpha = 0;
        screen.Panel.LocalScale = new Vector3(FromScale);
        return Tween
            .Sequence()
            .Append(screen.Backdrop.TweenAlpha(1, Duration))
            .Join(screen.Panel.TweenScale(1, Duration).SetEase(Ease.OutBack));
    }

    public override TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams)
    {
        if (Screen(view) is not var (group, screen))
            return null;
        group.Alpha = 1;
        screen.Panel.LocalScale = Vector3.Zero;
        return Tween.Sequence().Append(screen.Backdrop.TweenAlpha(0, Duration * screen.Backdrop.Alpha));
    }

    private static (CanvasGroup, IPanelledScreen)? Screen(UIView? view)
    {
        if (view is IPanelledScreen screen)
            return (view.CanvasGroup, screen);
        Log.Warning($"View {view?.Node.Name} has no panel of its own");
        return null;
    }
}
