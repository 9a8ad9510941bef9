namespace DariVor.Features.Cups;

/// <summary>The cups, in the order of play.</summary>
public sealed class CupConfiguration(params IEnumerable<CupSettings> cups) : ExportableScripableObject
{
    private List<CupSettings> _cupSettings = [.. cups];

    public IReadOnlyList<CupSettings> CupSettings => _cupSettings;

    /// <summary>Takes over a remote list, unless that would leave no cup to play.</summary>
    public void Override(string json)
    {
        List<CupSettings> builtIn = [.. _cupSettings];
        ImportFromJson(json);
        if (_cupSettings is { Count: > 0 })
            return;
        Log.Error("The remote cup list is empty, so the built-in one is used.");
        _cupSettings = builtIn;
    }
}
