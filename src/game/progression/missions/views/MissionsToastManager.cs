namespace DariVor.Features.Missions;

/// <summary>
/// Shows finished missions one after another, wherever the player is: its layer is above every popup, so it never
/// waits for one to close.
/// </summary>
public sealed class MissionsToastManager : SingletonMB<MissionsToastManager>
{
    /// <summary>Its head is the mission on show.</summary>
    private readonly Queue<MissionsData> _missionsQueue = [];

    public required MissionsToastView _missionsToastView { get; init; }

    public void Show(MissionsData mission)
    {
        _missionsQueue.Enqueue(mission);
        if (_missionsQueue.Count == 1)
        {
            _missionsToastView.SetBackGroundVisibility(0.5f);
            ShowMissionFromQueue();
        }
        AnalyticsController.TrackMissionComplete(mission);
    }

    public void ResetQueue()
    {
        _missionsQueue.Clear();
        _missionsToastView.SetBackGroundVisibility(0f);
        _missionsToastView.Close(useTransition: false);
    }

    private void ShowMissionFromQueue() => _missionsToastView.Show(_missionsQueue.Peek(), OnComplete);

    private void OnComplete()
    {
        _missionsQueue.Dequeue();
        if (_missionsQueue.Count > 0)
            ShowMissionFromQueue();
        else
            ResetQueue();
    }
}
