/*
 * Adds the race world's id and a localised failure text to the shared event settings.
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceConfiguration : TimedEventConfiguration
{
    public required string JurassicWorldId { get; init; }

    public override string FailText => Localization.Get("JURASSIC_FAIL");
}
