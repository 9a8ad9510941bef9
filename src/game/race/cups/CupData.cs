namespace DariVor.Features.Cups;

/// <summary>One cup in one pass through the list, with its saved progress.</summary>
public sealed class CupData(CupSettings settings, int iteration)
{
    private const int Locked = 0;
    private const int FirstRace = 1;

    private readonly PlayerPrefsInt progress = new($"CupData_{settings.Name}_{iteration}_Progress");

    public CupSettings Settings => settings;
    public int Iteration => iteration;
    public bool IsUnlocked => progress.Value > Locked;
    public bool IsCompleted => progress.Value > settings.Levels;
    public bool IsLastRace => progress.Value == settings.Levels;

    /// <summary>0 while locked, then the race to play next, and one more than its races once completed.</summary>
    public int GetProgress() => progress.Value;

    public void AddProgress() => progress.Value++;

    public void Complete() => progress.Value = settings.Levels + 1;

    public void ResetProgress(bool lockCup) => progress.Value = lockCup ? Locked : FirstRace;

    public void Unlock()
    {
        if (!IsUnlocked)
            progress.Value = FirstRace;
    }

    public string GetName() => iteration < 2 ? settings.Name : $"{settings.Name} {iteration}";

    /// <summary>The name in the player's language. A cup that only the remote list knows keeps its own.</summary>
    public string GetDisplayName(bool withIteration)
    {
        var term = $"CUP_{settings.Name.ToUpperInvariant().Replace(' ', '_')}";
        var name = Localization.Has(term) ? Localization.Get(term) : settings.Name;
        return withIteration && iteration > 1 ? $"{name} {iteration}" : name;
    }

    public string GetNameWithoutIteration() => settings.Name;

    public string GetWorldId() => settings.WorldId;
}
