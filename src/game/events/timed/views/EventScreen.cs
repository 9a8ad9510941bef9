namespace DariVor.Features.TimedEvents;

/// <summary>The standings of a timed event, its countdown, and its result once it has ended.</summary>
public abstract partial class EventScreen : UIScreen
{
    private const float UpdatePlayersPositionDelay = 1f;

    private Routine? countdown;

    public required Parts View { get; init; }

    /// <summary>Both take the requirement as {0}.</summary>
    public required string DescriptionTerm { get; init; }
    public required string WinRequirementTerm { get; init; }

    protected abstract ITimedEvent Event { get; }
    protected virtual bool IsCollectToWin => false;
    protected bool isFailed { get; private set; }
    protected int Requirement => Event.Settings.GetRaceWinRequirement();

    /// <summary>Puts the screen in the state of a running event. An override shows again what it hides at the end.</summary>
    public virtual void Initialize()
    {
        isFailed = false;
        View.DescriptionText.Text = Localization.Format(DescriptionTerm, ("0", Requirement));
        View.WinRequirementText.Text = Localization.Format(WinRequirementTerm, ("0", Requirement));
        View.CountDown.SetActive(true);
        View.BackButton.Node.SetActive(true);
        for (var id = 0; id < Event.EventPlayersData.Count; id++)
            View.Rows[id].Reset(Event.EventPlayersData[id], Requirement, IsCollectToWin);
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        NavigationBar.Instance.Hide(clean: true);
        SetRandomOpponentsLive();
        Event.UpdatePlayersPositions();
        // Before the screen is seen, by the counts the rows still show from the last visit: they move on together.
        PlaceRows(slide: false);
        Tween.DelayedCall(UpdatePlayersPositionDelay / 2, UpdateStandings);
        if (Event.Data.GetState() == EventStates.Activated)
            countdown = UIManager.Instance.StartRoutine(UpdateCountdown());
        else
            ShowResult();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        countdown?.Stop();
        countdown = null;
    }

    public EventPoolRowView GetPoolRowViewById(int id) => View.Rows[id];

    public virtual void SetFinishScreen(bool win)
    {
        if (!win)
        {
            SetFailScreen();
            return;
        }
        // The reward screen is on its way, and would open over whatever the player had left for.
        View.BackButton.Node.SetActive(false);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.cheer);
        View.Confetti.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        View.BackButton.Clicked += Callback_OnBackButtonClicked;
        TakeSlots();
    }

    /// <summary>What stands in the countdown's place once the event has ended.</summary>
    protected virtual string FinishTimerText => Event.Config.TimesUpText;

    /// <summary>An override first carries the rivals to the finish.</summary>
    protected virtual void SetFailScreen()
    {
        isFailed = true;
        UpdateStandings();
        View.CountDown.SetActive(false);
        View.DescriptionText.Text = Event.Config.FailText;
        Tween.DelayedCall(UpdatePlayersPositionDelay, UpdateRewardPositions);
    }

    /// <summary>The way out of an event that has not failed.</summary>
    protected virtual void GoBack() => NavigationBar.Instance.OpenTab<MainMenuScreen>();

    private void Callback_OnBackButtonClicked()
    {
        if (!isFailed)
        {
            GoBack();
            return;
        }
        isFailed = false;
        Event.CloseEvent();
    }

    private IEnumerator<Wait> UpdateCountdown()
    {
        while (Event.Settings.GetEventActiveEndDate() - RealDateTime.LocalNow is { Ticks: > 0 } remaining)
        {
            View.CountDownText.Text = DateTimeUtility.FormatTimeRemaining(remaining);
            yield return Wait.Seconds(1);
        }
        Event.Data.SetState(EventStates.Complete_TimeUp);
        ShowResult();
    }

    private void ShowResult()
    {
        View.CountDownText.Text = FinishTimerText;
        Event.RewardManager.ShowScreen();
    }

    /// <param name="CountDown">The countdown's text with whatever frames it.</param>
    /// <param name="Rows">
    /// By participant id, laid out top first: the slots of the standings, from the best. They stand one after another
    /// under one parent, among whose parts their order is their drawing order.
    /// </param>
    public sealed record Parts(
        Button BackButton,
        Node CountDown,
        Label CountDownText,
        Label DescriptionText,
        Label WinRequirementText,
        IReadOnlyList<EventPoolRowView> Rows,
        ParticleSystem Confetti
    );
}
