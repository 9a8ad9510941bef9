namespace DariVor.Features.Missions;

/// <summary>
/// Shows finished missions one after another, wherever the player is. Where what is open leaves it no room, as a popup
/// that fills the screen, the toast waits, and one on show goes away and comes again whole once there is room.
/// </summary>
public sealed class MissionsToastManager : SingletonMB<MissionsToastManager>
{
    /// <summary>Its head is the mission on show, or waiting for room.</summary>
    private readonly Queue<MissionsData> _missionsQueue = [];

    private bool isWaiting;

    public required MissionsToastView _missionsToastView { get; init; }

    public void Show(MissionsData mission)
    {
        _missionsQueue.Enqueue(mission);
        if (_missionsQueue.Count == 1)
            ShowMissionFromQueue();
        AnalyticsController.TrackMissionComplete(mission);
    }

    public void ResetQueue()
    {
        _missionsQueue.Clear();
        isWaiting = false;
        _missionsToastView.SetBackGroundVisibility(0f);
        _missionsToastView.Close(useTransition: false);
    }

    protected override void OnFrame()
    {
        if (_missionsQueue.Count == 0 || isWaiting != _missionsToastView.HasRoom())
            return;
        if (isWaiting)
            ShowMissionFromQueue();
        else
            Wait();
    }

    private void ShowMissionFromQueue()
    {
        if (!_missionsToastView.HasRoom())
        {
            Wait();
            return;
        }
        isWaiting = false;
        _missionsToastView.SetBackGroundVisibility(0.5f);
        _missionsToastView.Show(_missionsQueue.Peek(), OnComplete);
    }

    private void Wait()
    {
        isWaiting = true;
        _missionsToastView.SetBackGroundVisibility(0f);
        if (_missionsToastView.Node.ActiveSelf)
            _missionsToastView.Leave();
    }

    private void OnComplete()
    {
        _missionsQueue.Dequeue();
        if (_missionsQueue.Count > 0)
            ShowMissionFromQueue();
        else
            ResetQueue();
    }
}
