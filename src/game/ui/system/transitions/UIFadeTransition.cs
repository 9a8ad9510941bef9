/*
 * Fades a view's whole canvas group to 1 or 0 from whatever alpha it has; without a view it
 * returns null and nothing is animated.
 */
namespace DariVor.UISystem;

public sealed class UIFadeTransition : UITransition
{
    public override TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        Fade(view, 1f);

    public override TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        Fade(view, 0f);

    private TweenSequence? Fade(UIView? view, float alpha) =>
        view is null ? null : Tween.Sequence().Append(view.CanvasGroup.TweenAlpha(alpha, Duration));
}
