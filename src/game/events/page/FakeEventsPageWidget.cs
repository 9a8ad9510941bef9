using DariVor.Common.Utils;

namespace DariVor.Features.EventsPage;

/// <summary>The grey card that stands for the events to come, and ends the list.</summary>
public sealed class FakeEventsPageWidget : UIComponent
{
    public required Grayscale Grayscale { get; init; }

    public void UpdateOrder()
    {
        Grayscale.Apply();
        Node.SetAsLastSibling();
    }
}
