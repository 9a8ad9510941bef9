/*
 * Runs a race session inside the shared timed event. LoadAndPlay raises the playing flag and loads
 * the race behind the loading view; each finish then reaches OnLevelEnd, which credits wins, and
 * the flag drops when the player leaves. StatusCheck looks for the end of the event and opens the
 * result screen, but not while a game is running.
 */
namespace DariVor.Features.JurassicRace;

/// <summary>The weekly dinosaur race: each of its own races that the player ends in the top three is a win.</summary>
public sealed class JurassicRaceManager : TimedEventManager<JurassicRaceManager>
{
    public const string JurassicRacePlayerDataSuffix = "JurassicRace";

    private const int WinningPlaces = 3;
    private const int RivalsPerRace = 2;
    private const int RivalsWhileAway = 3;

    private bool _isPlaying;

    public override string KeyPrefix => JurassicRacePlayerDataSuffix;
    public override EventQrSettings Settings { get; } = new JurassicRaceQrSettings();
    public override bool IsEnabled => FeatureManager.Configuration.JurassicRace;

    /// <summary>From the event screen's play button until the player is back at the ordinary races.</summary>
    public bool IsPlaying => _isPlaying && IsEnabled;
    public string JurassicWorldId => ((JurassicRaceConfiguration)Config).JurassicWorldId;

    protected override bool InvitesFirstVisit =>
        Data.GamesPlayed.Value >= 1 && Data.GetState() != EventStates.Unavailable;

    public void LoadAndPlay()
    {
        _isPlaying = true;
        Data.SetLastPlayedDate();
        // Marked unloaded before the loading view opens, because the view waits on IsLoaded and
        // the level just left could still read as loaded.
        LevelManager.Instance.SetLevelLoaded(false);
        Data.VisitEvent();
        UnderCover(() =>
        {
            LevelManager.Instance.SwitchToJurassic();
            GameManager.Instance.OnEndlessReplayClick();
            GameManager.Instance.GenerateAndPlay();
            EventBus.OnJurassicRacePlay?.Invoke();
        });
    }

    public void LeaveJurassicRace()
    {
        _isPlaying = false;
        UnderCover(LevelManager.Instance.SwitchToNormal);
    }

    /// <summary>The player has left a race by its back button, which leads to the menu by itself.</summary>
    public void AbandonRace() => _isPlaying = false;

    public void SetTimesUp()
    {
        // The outcome is recorded before the screen opens.
        RewardManager.SetEndRace(EventStates.Complete_TimeUp);
        AutoShowScreen();
    }

    public override void Leave()
    {
        // IsPlaying also covers the time between races, when no game has started.
        if (GameManager.GameStarted || IsPlaying)
            LeaveJurassicRace();
        else
            base.Leave();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(() => ref EventBus.OnFinishPosition, OnLevelEnd);
    }

    protected override void StatusCheck()
    {
        base.StatusCheck();
        Tween.DelayedCall(0, CheckForEnd);
        if (Data.GetState() == EventStates.Activated)
            ButtonView.Show();
    }

    protected override void AddProgressBasedOnLastPlayingDate() => CreditTimeAway(RivalsWhileAway);

    protected override void TrackEventEnd() => AnalyticsController.TrackJurassicRaceComplete(Data);

    private static void UnderCover(Action load) => LoadingView.Show(load, () => LevelManager.Instance.IsLoaded);

    private void CheckForEnd()
    {
        if (GameManager.GameStarted)
            return;
        // An event still activated past its time is closed as timed up; one already closed just
        // has its screen shown again. An active event within its time falls through.
        var state = Data.GetState();
        if (state == EventStates.Activated && !Settings.GetIsEventActive())
            SetTimesUp();
        else if (state is EventStates.Complete_Win or EventStates.Complete_Loose or EventStates.Complete_TimeUp)
            AutoShowScreen();
    }

    private void OnLevelEnd(int position)
    {
        if (!IsPlaying || !IsInitialized || !Settings.GetIsEventAvailable())
            return;
        // Places count from 0, so 0, 1 and 2 win; 3 does not, nor does a negative one.
        if (position is >= 0 and < WinningPlaces)
            AddProgress(MainPlayerData, 1);
        // Outside the test above: rivals gain whatever place the player took.
        AddOpponenetsProgress(RivalsPerRace, 1, 3);
    }
}
