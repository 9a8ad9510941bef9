/*
 * Decides what Close prepares for a mission's next turn, and whether ChangeMission archives it.
 */
namespace DariVor.Features.Missions;

public enum MissionsRepetition
{
    Once,
    Repeated_Incrimental,
    Repeated_Random,
    Repeated_Generic,
}
