/*
 * Grows a popup's content panel from nothing while its whole canvas group fades in, and shrinks
 * and fades it on the way out. For a view of another kind it logs a warning and returns null, so
 * that view opens or closes at once.
 */
namespace DariVor.UISystem;

public sealed class UIPopupTransition : UITransition
{
    /// <summary>
    /// Only the scale is reset here, since UIView.Open has already set the alpha to 0.
    /// </summary>
    public override TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams)
    {
        (view as UIPopup)?.Popup.LocalScale = Vector3.Zero;
        return ScaleAndFade(view, 1f, Ease.OutBack);
    }

    public override TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        ScaleAndFade(view, 0f, Ease.InSine);

    private TweenSequence? ScaleAndFade(UIView? view, float to, Ease ease)
    {
        if (view is UIPopup popup)
            return Tween
                .Sequence()
                .Append(popup.Popup.TweenScale(to, Duration).SetEase(ease))
                .Join(popup.CanvasGroup.TweenAlpha(to, Duration));
        Log.Warning($"View {view?.Node.Name} is not a UIPopup");
        return null;
    }
}
