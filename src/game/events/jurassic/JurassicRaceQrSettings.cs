/*
 * Points the shared event settings at the Jurassic race's remote record.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceQrSettings : EventQrSettings
{
    protected override TimedEventRemoteConfiguration Record => FeatureManager.Configuration.JurassicRace.Config;
}
