namespace DariVor.Features.Race;

/// <summary>Where a racer was when the player fell.</summary>
public readonly record struct RacingCharacterStatus(
    float PassedDistance,
    CharacterStatus CharacterStatus,
    bool IsFinishedRace
);
