/*
 * Starts the events page switched off, by passing false to its base.
 */
namespace DariVor.Features.EventsPage;

public sealed class EventsPageRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: false);
