namespace DariVor.Features.EventsPage;

/// <summary>Lists the running events, a separator, the waiting ones and a placeholder; the soonest come first.</summary>
public sealed class EventsPageScreen : UIScreen
{
    /// <summary>The cards, the separator and the placeholder are siblings.</summary>
    public required IReadOnlyList<EventsPageWidget> Widgets { get; init; }
    public required Node Separator { get; init; }
    public required FakeEventsPageWidget Placeholder { get; init; }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        SetWidgetsOrder();
    }

    private void SetWidgetsOrder()
    {
        var cards = Widgets.OrderBy(card => card.GetTimeLeft()).ToLookup(card => card.IsActive, card => card.Node);
        foreach (var entry in cards[true].Append(Separator).Concat(cards[false]))
            entry.SetAsLastSibling();
        Placeholder.UpdateOrder();
    }
}
