namespace DariVor.Features.Missions;

public enum MissionsState
{
    Unselected = -1,
    Active,
    Complete,

    /// <summary>Claimed; its slot counts down to the next mission.</summary>
    Closed,
    Archived,
}
