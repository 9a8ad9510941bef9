/*
 * Tells how far an event has come; the numbers follow the order, so new members belong at the end.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>Saved as numbers.</summary>
public enum EventStates
{
    Unavailable,
    Available,
    Activated,
    Complete_Win,
    Complete_Loose,
    Complete_TimeUp,
}
