namespace DariVor.Features.Missions;

public enum MissionsCategory
{
    Gameplay,
    Misc,
    Cups,
    Powerups,
    Cards,
}

/// <summary>One mission as the designer wrote it.</summary>
public sealed record MissionsSettings
{
    /// <summary>Also the term of its title and the stem of its stored keys.</summary>
    public required string MissionId { get; init; }
    public bool IsDepricated { get; init; }

    /// <summary>May be the first mission that its slot ever holds.</summary>
    public bool IsFTUE { get; init; }
    public bool InOneRace { get; init; }
    public MissionsCategory MissionsCategory { get; init; }
    public required MissionsDifficulty MissionsDifficulty { get; init; }
    public required MissionsRepetition MissionsRepetition { get; init; }
    public required MissionsType MissionsType { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>For analytics.</summary>
    public string Title { get; init; } = "";
    public IReadOnlyList<int> Goals { get; init; } = [];

    /// <summary>Whether it asks for one particular card, cup or power-up.</summary>
    public bool IsGeneric => MissionsRepetition == MissionsRepetition.Repeated_Generic;
}
