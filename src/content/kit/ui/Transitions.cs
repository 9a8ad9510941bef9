namespace DariVor.Content.Kit;

/// <summary>The ways in which views come and go.</summary>
public static class Transitions
{
    public static readonly UIFadeTransition Fade = new() { Duration = 0.2f };
    public static readonly UIPopupTransition Popup = new() { Duration = 0.3f };
    public static readonly UILoadingTransition Wipe = new() { Duration = 0.5f };

    /// <summary>For the screens of the navigation bar, which alone supplies its parameters.</summary>
    public static readonly UISlideTransition Slide = new() { Duration = 0.3f, EaseType = Ease.OutCubic };

    public static readonly UISidePopUpTransition SideNotice = new()
    {
        Duration = 0.35f,
        StartDelay = 0f,
        ShowDuration = 2f,
    };

    /// <summary>
    /// Comes in from the side at once and stays until it is closed: the race's counters must not be missing from its
    /// first half second.
    /// </summary>
    public static readonly UISidePopUpTransition SidePanel = new()
    {
        Duration = 0.35f,
        StartDelay = 0f,
        ShowDuration = 0f,
    };

    /// <summary>
    /// Keeps the top pop-up's own half-second wait before it drops, so that the mission toast lands a moment after its
    /// bar has filled: a toast that stands still on a part-filled bar reads as a mission not yet done.
    /// </summary>
    public static readonly UITopPopUpTransition Toast = new() { Duration = 0.4f, EaseType = Ease.OutBack };

    public static readonly UICardRevealTransition CardReveal = new()
    {
        Duration = 0.3f,
        moveEaseType = Ease.OutCubic,
        scaleEaseType = Ease.OutBack,
        shakeDuration = 0.2f,
    };

    public static readonly UIPackTransition Pack = new()
    {
        Duration = 0.5f,
        moveEaseType = Ease.OutCubic,
        scaleEaseType = Ease.OutBack,
        endDelay = 0.1f,
    };
}
