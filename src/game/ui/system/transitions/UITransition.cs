namespace DariVor.UISystem;

/// <summary>What a caller tells a transition; each kind that needs any has its own record.</summary>
public abstract record UITransitionParams;

/// <summary>Builds the sequences that bring a view in and take it out. Null means: at once.</summary>
public abstract class UITransition
{
    public required float Duration { get; init; }

    public abstract TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams);

    public abstract TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams);

    protected TweenSequence? WrongParams()
    {
        Log.Warning($"Wrong transition params passed to {GetType().Name}");
        return null;
    }
}

/// <summary>A transition that moves a fully opaque view, and needs its own kind of parameters for it.</summary>
public abstract class UITransition<TParams> : UITransition
    where TParams : UITransitionParams
{
    public sealed override TweenSequence? InTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        view is not null && transitionParams is TParams own ? In(Opaque(view), own) : WrongParams();

    public sealed override TweenSequence? OutTransitionSequence(UIView? view, UITransitionParams? transitionParams) =>
        view is not null && transitionParams is TParams own ? Out(Opaque(view), own) : WrongParams();

    protected abstract TweenSequence In(Node view, TParams transitionParams);

    protected abstract TweenSequence Out(Node view, TParams transitionParams);

    private static Node Opaque(UIView view)
    {
        view.CanvasGroup.Alpha = 1f;
        return view.Node;
    }
}
