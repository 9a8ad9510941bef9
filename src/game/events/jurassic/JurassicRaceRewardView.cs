/*
 * Gives the shared reward view the Jurassic race as its event.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceRewardView : EventRewardView
{
    protected override ITimedEvent Event => JurassicRaceManager.Instance;
}
