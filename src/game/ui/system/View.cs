/*
 * Fades a canvas group by hand, frame by frame, rather than with a tween. Show and Hide only set
 * the goal and the start time; OnFrame then moves the alpha and, once the time is up, settles the
 * group, runs the callback and switches off a node that was hidden. Until then the group takes no
 * input.
 */
namespace DariVor.UISystem;

/// <summary>A singleton view outside the manager, which fades its canvas group in and out in real time.</summary>
public abstract class View<T> : SingletonMB<T>
    where T : View<T>
{
    private float m_StartTime;
    private float m_Duration;
    private bool m_InTransition;
    private Action? m_Callback;

    public float m_FadeInDuration { get; init; } = 0.3f;
    public float m_FadeOutDuration { get; init; } = 0.3f;

    /// <summary>
    /// The goal, not what is on the screen: it changes as soon as a fade starts.
    /// </summary>
    protected bool m_Visible { get; private set; }

    private CanvasGroup m_Group => field ??= Node.Require<CanvasGroup>();

    public virtual void OnGamePhaseChanged(GamePhase phase) { }

    public virtual void Show(Action? callback = null)
    {
        if (m_Visible)
            return;
        // Comes before StartFade, because being enabled settles the group and would end a fade
        // already begun.
        Node.SetActive(true);
        StartFade(visible: true, m_FadeInDuration, callback);
    }

    public virtual void Hide(Action? callback = null)
    {
        if (m_Visible)
            StartFade(visible: false, m_FadeOutDuration, callback);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Settle();
    }

    protected override void OnEnabled() => Settle();

    protected override void OnFrame()
    {
        if (!m_InTransition)
            return;
        // A duration of 0 gives infinity or NaN, neither of which is below 1, so the fade ends on
        // its first frame.
        var progress = (Time.UnscaledNow - m_StartTime) / m_Duration;
        if (progress < 1f)
        {
            m_Group.Alpha = m_Visible ? progress : 1f - progress;
            return;
        }
        Settle();
        (var callback, m_Callback) = (m_Callback, null);
        // The field is emptied before this call, so a Show or Hide made inside the callback keeps
        // the one it sets.
        callback?.Invoke();
        // Looked at only now, since the callback may have called Show, and the node must then stay
        // active.
        if (!m_Visible)
            Node.SetActive(false);
    }

    private void StartFade(bool visible, float duration, Action? callback)
    {
        (m_Visible, m_StartTime, m_Duration, m_Callback) = (visible, Time.UnscaledNow, duration, callback);
        m_InTransition = true;
        m_Group.Interactable = m_Group.BlocksRaycasts = false;
    }

    private void Settle()
    {
        m_InTransition = false;
        m_Group.Alpha = m_Visible ? 1f : 0f;
        m_Group.Interactable = m_Group.BlocksRaycasts = m_Visible;
    }
}
