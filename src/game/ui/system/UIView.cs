namespace DariVor.UISystem;

/// <summary>
/// A screen, popup or panel, on a node that also has a canvas group. It is authored active, so that it is created with
/// its scene, and hides itself on its first frame. Overrides of any member call the base first.
/// </summary>
public class UIView : UIComponent
{
    private TweenSequence? sequence;
    private bool wasOpened;

    public event Action? Opened;
    public event Action? Closed;

    /// <summary>Without one, the view opens and closes at once.</summary>
    public UITransition? Transition { get; init; }

    public CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    /// <summary>
    /// Whether it has come all the way in and not begun to leave since: its opening transition has ended, and whatever
    /// a view brings in of itself after the base <see cref="Open"/>, which holds this false until that has come in too.
    /// </summary>
    public bool HasOpened { get; protected set; }

    public virtual void PreOpen() { }

    public virtual void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        (wasOpened, HasOpened) = (true, false);
        Node.SetActive(true);
        CanvasGroup.Alpha = 0f;
        CanvasGroup.Interactable = true;
        Interrupt();
        Play(useTransition ? Transition?.InTransitionSequence(this, transitionParams) : null, OnOpened);
    }

    public virtual void OnOpened()
    {
        CanvasGroup.Alpha = 1f;
        HasOpened = true;
        Opened?.Invoke();
    }

    public virtual void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        // What is on its way out takes no more taps, or a quick second tap would act on a screen already left.
        CanvasGroup.Interactable = false;
        HasOpened = false;
        Interrupt();
        Play(useTransition ? Transition?.OutTransitionSequence(this, transitionParams) : null, OnClosed);
    }

    public void OnClosed()
    {
        CanvasGroup.Alpha = 0f;
        Node.SetActive(false);
        Closed?.Invoke();
    }

    protected override void OnCreated() => Node.Get<Canvas>()?.Enabled = true;

    // A panel inside a hidden screen has its first frame only when it is opened, and must then stay.
    protected override void OnFirstFrame()
    {
        if (!wasOpened)
            Node.SetActive(false);
    }

    private void Interrupt()
    {
        if (sequence is null)
            return;
        sequence.Kill();
        Node.KillTweens();
    }

    private void Play(TweenSequence? transition, Action then)
    {
        if (transition is null)
            then();
        else
            sequence = transition.OnComplete(then);
    }
}
