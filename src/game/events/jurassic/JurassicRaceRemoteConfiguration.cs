/*
 * Sets the event's defaults, with a start at midnight on Saturdays (cron day 6); each read of Data
 * builds a new object.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceRemoteConfiguration()
    : TimedEventRemoteConfiguration(startCron: "0 0 * * 6", requirement: 30, minutesPerProgress: 30)
{
    public override EventData Data => new(JurassicRaceManager.JurassicRacePlayerDataSuffix);
}
