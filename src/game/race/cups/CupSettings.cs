using DariVor.Features.EliminationRace;

namespace DariVor.Features.Cups;

/// <summary>A named run of races in one world. The fields' names are the keys of the remote cup list.</summary>
public sealed class CupSettings
{
    private string _name = "";
    private string _worldId = "";

    // Each round is a dot on the cup's card, and the cup ends after the last.
    [Within(1, EliminationRaceRemoteConfiguration.MostRounds)]
    private int _levels = 4;

    public CupSettings() { }

    public CupSettings(string name, string worldId, int levels) => (_name, _worldId, _levels) = (name, worldId, levels);

    /// <summary>Part of the key of the cup's progress: a renamed cup starts afresh.</summary>
    public string Name => _name;
    public string WorldId => _worldId;
    public int Levels => _levels;
}
