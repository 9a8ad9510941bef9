/*
 * Pairs a mechanic with the pieces at which the manager runs it.
 */
namespace DariVor.Features.LevelMechanics;

public sealed record LevelMechanicEntry(LevelMechanicProcessingType ProcessingType, LevelMechanic LevelMechanic);
