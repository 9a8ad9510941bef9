/*
 * Fills the mission slots from MissionsManager's active missions, matching both lists by index.
 * Its initialization refreshes all the slots through UpdateViews, and a single changed mission
 * only its own. Opening the screen also turns the camera off and runs the track's soft lock check.
 */
namespace DariVor.Features.Missions;

/// <summary>The three slots under the medal track.</summary>
public sealed class MissionsScreen : UIScreen
{
    /// <summary>By slot.</summary>
    public required IReadOnlyList<MissionsView> _missionsViews { get; init; }

    public void UpdateViews()
    {
        for (var slot = 0; slot < _missionsViews.Count; slot++)
            MissionUpdateByIndex(slot);
    }

    public void MissionUpdateByIndex(int slot)
    {
        // Gives null for a slot beyond the list: with two active missions, slot 2 is hidden and
        // not bound.
        var mission = MissionsManager.Instance.ActiveMissions.ElementAtOrDefault(slot);
        _missionsViews[slot].Node.SetActive(mission is not null);
        if (mission is null)
            return;
        mission.OnMissionComplete += MissionsToastManager.Instance.Show;
        _missionsViews[slot].Bind(mission, slot);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        CameraController.Instance.SetCameraActive(false);
        MissionsRewardManager.Instance.CheckSoftLock();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(() => ref MissionsManager.OnInitialized, UpdateViews);
        Listen(() => ref MissionsManager.OnMissionChanged, MissionUpdateByIndex);
    }
}
