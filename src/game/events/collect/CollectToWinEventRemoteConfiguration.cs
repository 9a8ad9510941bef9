/*
 * Sets the event's defaults: a start each Wednesday at midnight, 60 to win, and three as
 * collectible count.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventRemoteConfiguration()
    : TimedEventRemoteConfiguration(startCron: "0 0 * * 3", requirement: 60, minutesPerProgress: 120)
{
    public int CollectibleCountPerLevel = 3;

    public override EventData Data => new(CollectToWinEventManager.CollectToWinEventPlayerDataSuffix);
}
