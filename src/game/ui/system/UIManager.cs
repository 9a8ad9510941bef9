namespace DariVor.UISystem;

/// <summary>
/// Finds views by their class and keeps one current screen and one current popup. Its events are raised when a
/// transition starts, not when it ends. Its node is always active, so it also hosts the routines of hidden views.
/// </summary>
public sealed class UIManager : SingletonMB<UIManager>
{
    private readonly Dictionary<Type, UIView> screenCache = [];
    private readonly Dictionary<Type, UIView> popupCache = [];
    private readonly Stack<UIScreen> screenStack = [];

    public Action<UIScreen>? OnScreenOpened;
    public Action<UIScreen>? OnScreenClosed;
    public Action<UIPopup>? OnPopupOpened;
    public Action<UIPopup>? OnPopupClosed;

    public static bool IsInitialized { get; private set; }

    public UIScreen? CurrentScreen => screenStack.TryPeek(out var top) ? top : null;
    public UIPopup? CurrentPopup { get; private set; }

    public void AddToScreenCache(Type type, UIScreen screen) => screenCache.TryAdd(type, screen);

    public void AddToPopupCache(Type type, UIPopup popup) => popupCache.TryAdd(type, popup);

    public T? GetScreen<T>()
        where T : UIScreen => Find<T>(screenCache, "Screen");

    public T? GetPopup<T>()
        where T : UIPopup => Find<T>(popupCache, "Popup");

    public T? OpenScreen<T>(UITransitionParams? transitionParams = null)
        where T : UIScreen => GetScreen<T>() is { } screen ? (T)OpenScreen(screen, transitionParams) : null;

    /// <summary>Replaces the current screen; the same parameters serve the one that leaves and the one that comes.</summary>
    public UIScreen OpenScreen(UIScreen screen, UITransitionParams? transitionParams = null)
    {
        if (screen == CurrentScreen)
            return screen;
        if (screenStack.Count > 0)
            CloseTopScreen(useTransition: true, transitionParams);
        screenStack.Push(screen);
        Reveal(screen, transitionParams);
        return screen;
    }

    public T? OpenPopup<T>(UITransitionParams? transitionParams = null)
        where T : UIPopup
    {
        if (GetPopup<T>() is not { } popup)
            return null;
        CloseCurrentPopup();
        CurrentPopup = popup;
        popup.PreOpen();
        popup.Open(useTransition: true, transitionParams);
        OnPopupOpened?.Invoke(popup);
        return popup;
    }

    /// <summary>Closes a popup if it is the current one.</summary>
    public void ClosePopup(UIPopup popup)
    {
        if (popup != CurrentPopup)
            return;
        popup.Close(useTransition: true);
        CurrentPopup = null;
        OnPopupClosed?.Invoke(popup);
    }

    /// <summary>
    /// Closes a screen if it is the current one, and leaves none in its place: for one that the player has answered,
    /// which must not show again under whatever comes over it next.
    /// </summary>
    public void CloseScreen(UIScreen screen)
    {
        if (screen == CurrentScreen)
            CloseTopScreen(useTransition: true, null);
    }

    /// <summary>Closes the popup with its transition and every screen without.</summary>
    public void Clean()
    {
        CloseCurrentPopup();
        while (screenStack.Count > 0)
            CloseTopScreen(useTransition: false, null);
    }

    /// <summary>Goes back to the screen beneath the current one, if there is one.</summary>
    public void Back()
    {
        if (screenStack.Count < 2)
            return;
        CloseTopScreen(useTransition: true, null);
        Reveal(screenStack.Peek(), null);
    }

    /// <summary>Runs an action in the next frame, whatever happens to the view that asks for it.</summary>
    public void OnNextFrame(Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            action();
        }
    }

    protected override void OnFirstFrame() => IsInitialized = true;

    private static T? Find<T>(Dictionary<Type, UIView> cache, string kind)
        where T : UIView
    {
        if (cache.TryGetValue(typeof(T), out var cached))
            return cached as T;
        if (Scenes.Find<T>() is { } found)
            return (T)(cache[typeof(T)] = found);
        Log.Error($"{kind} of type {typeof(T).FullName} not found in scene.");
        return null;
    }

    private void Reveal(UIScreen screen, UITransitionParams? transitionParams)
    {
        screen.PreOpen();
        screen.Open(useTransition: true, transitionParams);
        OnScreenOpened?.Invoke(screen);
    }

    private void CloseTopScreen(bool useTransition, UITransitionParams? transitionParams)
    {
        var screen = screenStack.Pop();
        screen.Close(useTransition, transitionParams);
        OnScreenClosed?.Invoke(screen);
    }

    private void CloseCurrentPopup()
    {
        if (CurrentPopup is { } popup)
            ClosePopup(popup);
    }
}
