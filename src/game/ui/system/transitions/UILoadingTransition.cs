/*
 * Covers the screen with a circular wipe and uncovers it again. The base class checks the
 * parameters and makes the view opaque; In and Out then run a value between 1 and 0 into the
 * CircularTransition that came with the parameters, and leave the view where it is.
 */
using DariVor.Common.Utils;

namespace DariVor.UISystem;

/// <param name="InTransition">Whether the covering is animated.</param>
/// <param name="OutTransition">Whether the uncovering is animated.</param>
public sealed record UILoadingTransitionParams(CircularTransition Transition, bool InTransition, bool OutTransition)
    : UITransitionParams;

public sealed class UILoadingTransition : UITransition<UILoadingTransitionParams>
{
    private const float Covered = 0f;
    private const float Uncovered = 1f;
    private const float PauseBeforeUncovering = 0.1f;

    protected override TweenSequence In(Node view, UILoadingTransitionParams wipe) =>
        Tween.Sequence().Append(Wipe(wipe.Transition, Uncovered, Covered, wipe.InTransition)).SetEase(Ease.OutSine);

    /// <summary>
    /// The pause stays even when the uncovering is not animated, so the way out then takes 0.1
    /// seconds.
    /// </summary>
    protected override TweenSequence Out(Node view, UILoadingTransitionParams wipe) =>
        Tween
            .Sequence()
            .AppendInterval(PauseBeforeUncovering)
            .Append(Wipe(wipe.Transition, Covered, Uncovered, wipe.OutTransition))
            .SetEase(Ease.InSine);

    /// <summary>
    /// Without animation this is still a tween, of length 0, so both sequences are built the same
    /// way.
    /// </summary>
    private Tween Wipe(CircularTransition wipe, float from, float to, bool animated) =>
        Tween.Value(wipe, from, to, animated ? Duration : 0f, wipe.SetValue).From(from);
}
