using DariVor.Features.DevTools;

namespace DariVor.Features.TimedEvents;

/// <summary>The life of a weekly event against simulated rivals, from its activation to its closing.</summary>
public abstract partial class TimedEventManager<T> : SingletonMB<T>, ITimedEvent
    where T : TimedEventManager<T>
{
    public event Action? OnInitialized;

    public required TimedEventConfiguration Config { get; init; }
    public required EventRewardManager RewardManager { get; init; }
    public required EventScreen Screen { get; init; }
    public required EventButtonView ButtonView { get; init; }

    public abstract string KeyPrefix { get; }
    public abstract EventQrSettings Settings { get; }
    public abstract bool IsEnabled { get; }

    public EventData Data => field ??= new(KeyPrefix);
    public bool IsInitialized { get; private set; }

    protected static bool IsIdleAtMenu =>
        UIManager.Instance.CurrentScreen is MainMenuScreen && !GameManager.GameStarted;

    /// <summary>Whether the menu should lead a player who has not seen the event yet to its screen.</summary>
    protected abstract bool InvitesFirstVisit { get; }

    /// <summary>Does nothing until the feature is on and the event available.</summary>
    public void Initialize()
    {
        if (
            IsInitialized
            || !IsEnabled
            || !(CheatsManager.IsEventsPageCheatActivated || Settings.GetIsEventAvailable())
        )
            return;
        Listen(() => ref EventBus.OnMainMenu, OnMainMenu);
        Listen(() => ref EventBus.OnStartButton, OnGamePlayed);
        InitializePlayers();
        StatusCheck();
        IsInitialized = true;
        Screen.Initialize();
        OnInitialized?.Invoke();
    }

    /// <summary>Starts the event afresh, with new rivals and with its views as they were before any event.</summary>
    public virtual void ActivateEvent()
    {
        Data.ActivateEvent();
        foreach (var participant in EventPlayersData)
            participant.DrawIdentity();
        MainPlayerData.SetMainPlayer();
        Screen.Initialize();
        RewardManager.ResetViews();
        ButtonView.Reset();
    }

    /// <summary>Credits the rivals for the time away, and opens the event's screen after a delay in real seconds.</summary>
    public void ShowScreen(float delay)
    {
        AddProgressBasedOnLastPlayingDate();
        Data.VisitEvent();
        Tween.DelayedCall(delay, () => UIManager.Instance.OpenScreen(Screen));
    }

    public void CloseEvent()
    {
        Settle();
        Leave();
    }

    public virtual void Settle()
    {
        TrackEventEnd();
        Data.SetState(EventStates.Unavailable);
        ButtonView.Hide();
        CleanAll();
    }

    public virtual void Leave() => NavigationBar.Instance.OpenTab<MainMenuScreen>();

    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(() => ref EventBus.OnMainMenu, Initialize);
    }

    /// <summary>Activates an event that is due. An override goes on to show the button.</summary>
    protected virtual void StatusCheck()
    {
        if (
            CheatsManager.IsEventsPageCheatActivated
            || Data.GetState() == EventStates.Unavailable && Settings.GetIsEventAvailable()
        )
            ActivateEvent();
    }

    /// <summary>Called before the event's keys are deleted.</summary>
    protected abstract void TrackEventEnd();

    /// <summary>Opens the screen after a pause, unless the player has left the menu or closed the event by then.</summary>
    /// <param name="unlessVisited">Also not if the player has seen the screen by then.</param>
    protected void AutoShowScreen(bool unlessVisited = false) =>
        Tween.DelayedCall(
            Config.AutoShowScreenDelay,
            () =>
            {
                if (
                    IsIdleAtMenu
                    && Data.GetState() != EventStates.Unavailable
                    && !(unlessVisited && Data.IsEventVisited())
                )
                    ShowScreen(0);
            }
        );

    private void OnMainMenu()
    {
        // Each visit to the menu in the pause arranges an invitation; once the screen has been seen, the rest lapse.
        if (!Data.IsEventVisited() && InvitesFirstVisit)
            AutoShowScreen(unlessVisited: true);
        if (!RewardManager.IsRaceEnded())
            StatusCheck();
    }

    private void OnGamePlayed() => Data.GamesPlayed.Value++;

    private void CleanAll()
    {
        foreach (var participant in EventPlayersData)
            participant.Clean();
        Data.Clean();
        RewardManager.Clean();
    }
}
