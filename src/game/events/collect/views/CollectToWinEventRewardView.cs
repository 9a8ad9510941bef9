/*
 * Binds the shared reward view to the collect-to-win event.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventRewardView : EventRewardView
{
    protected override ITimedEvent Event => CollectToWinEventManager.Instance;
}
