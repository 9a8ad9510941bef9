/*
 * Labels each value in a report; Rank and Amount are read as numbers.
 */
namespace DariVor.Features.Missions;

public enum MissionsReportParamType
{
    Rank,
    Amount,
    Cup_Name,
    Card_Type,
    Card_level,
    Character_Name,
    Floaty_Name,
    Glider_Name,
    PowerUp_Name,
}
