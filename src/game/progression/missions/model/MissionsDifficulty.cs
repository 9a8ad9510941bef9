namespace DariVor.Features.Missions;

/// <summary>Doubles as the index of the mission's slot.</summary>
public enum MissionsDifficulty
{
    Easy,
    Medium,
    Hard,
}
