/*
 * Builds the events page and the main menu button that opens it. Install makes both, then hands
 * them with their open and back buttons to an EventsPageManager, which ties them together. Screen
 * puts a widget view on each card from EventCards and stacks the cards in a scrolling list.
 */
using DariVor.Content.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

public static class EventsPageInstaller
{
    public static void Install(UIRoot ui)
    {
        var entry = EntryButton(out var open);
        // Needs the main menu's slots in place, and shares this rail with the dinosaur race's own
        // button.
        ui.Get<MainMenuSlots>().RightRail.With(entry.RectNode);
        var screen = ui.Add(Screen(out var back));
        ui.Scene.AddManager(
            new EventsPageManager
            {
                EventsPageButton = entry,
                EventsPageScreen = screen,
                EventsPageOpenButton = open,
                EventsPageBackButton = back,
            }
        );
    }

    /// <summary>
    /// Starts hidden, so something has to activate it before a player can reach the page. The tap
    /// target comes out apart from the component, because the manager takes the two separately.
    /// </summary>
    private static EventsPageButton EntryButton(out Button open) =>
        Stack(
                MainMenuSlots.RailWidth,
                172,
                Surface(
                        Skins.RoundButton(Tone.Violet),
                        140,
                        148,
                        Icon(Icons.Calendar, 104).As(out var icon).Centre(y: 8)
                    )
                    .With(new ShineEffect(), out var shine)
                    .Top(),
                Label("EVENTS_TITLE", 36).AtMost(MainMenuSlots.RailWidth).Bottom(),
                Badge().Pin(Alignment.TopRight, -30, -18).As(out var dot)
            )
            .Tappable(out open)
            .Named("Events")
            .Inactive()
            .Add(
                new EventsPageButton
                {
                    Icon = icon,
                    Notification = dot,
                    Shine = shine,
                }
            );

    private static EventsPageScreen Screen(out Button back)
    {
        // Add gives back the view and not the card, so this variable goes into Widgets as it is,
        // and its RectNode into the list.
        var endless = EventCards
            .Playable("EVENTS_ENDLESS", Tone.Orange, EventCards.Chase(), Icons.Trophy, out var endlessParts)
            .Add(
                new EndlessModeEventsPageWidgetView
                {
                    View = endlessParts,
                    DescriptionTerm = "EVENTS_ENDLESS_DESCRIPTION",
                }
            );
        // Title and description use the same text keys as the race's own screens, so both places
        // read alike.
        var dinosaurs = EventCards
            .Playable("JURASSIC_TITLE", Tone.Wood, EventCards.Herd(), Icons.FinishFlag, out var dinosaurParts)
            .Add(
                new JurassicRaceEventsPageWidgetView { View = dinosaurParts, DescriptionTerm = "JURASSIC_DESCRIPTION" }
            );
        var separator = Heading("EVENTS_UPCOMING");
        var placeholder = EventCards.Placeholder();
        // A new event has to be entered twice: in the scroll list, to be seen, and in Widgets, for
        // the screen to know it. The heading and the placeholder are passed on their own and stay
        // out of Widgets. The list starts 216 from the top to leave room for the ribbon and the
        // back button.
        return Layer(
                "EventsPage",
                Backdrop(Tone.Violet),
                Ribbon("EVENTS_TITLE", width: 720).Top(Margin),
                BackButton(out back).TopLeft(Margin / 2, Margin + 12),
                ScrollList(out _, 24, endless.RectNode, dinosaurs.RectNode, separator, placeholder.RectNode)
                    .Fill(top: 216)
            )
            .View(
                new EventsPageScreen
                {
                    Transition = Transitions.Fade,
                    Widgets = [endless, dinosaurs],
                    Separator = separator,
                    Placeholder = placeholder,
                }
            );
    }
}
