/*
 * Points the shared reward logic at this event, and labels its currency and card packs with the
 * event's own placements.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventRewardManager : EventRewardManager
{
    protected override ITimedEvent Event => CollectToWinEventManager.Instance;
    protected override TransactionPlacement CurrencyPlacement => TransactionPlacement.collectToWinEvent;
    protected override ScreenPlacement PackPlacement => ScreenPlacement.collectToWinEvent;
}
