namespace DariVor.Features.Cups;

public sealed partial class CupManager
{
    /// <summary>The race to play, counted from 1 over all cups and all passes through the list.</summary>
    public int GetCurrentRaceNumber()
    {
        var total = (iteration.Value - 1) * Cups.Sum(cup => cup.Settings.Levels);
        for (var i = 0; i < Cups.Count; i++)
        {
            if (!IsCupCompleted(i))
                return total + Cups[i].GetProgress();
            total += Cups[i].Settings.Levels;
        }
        return total;
    }

    /// <summary>The current cup's own world, which the roulette stops on; the last cup's too.</summary>
    public string GetCurrentCupWorldId() => Cups[GetCurrentCupIndex()].GetWorldId();

    public string GetPreviousCupWorldId() => Cups[Math.Max(0, GetCurrentCupIndex() - 1)].GetWorldId();

    /// <summary>After the last cup, the first, by the name it takes in the pass that the last one starts.</summary>
    public string GetNextCupName()
    {
        var next = GetCurrentCupIndex() + 1;
        if (next < Cups.Count || NeutralMode)
            return Cups[next % Cups.Count].GetName();
        return new CupData(Cups[0].Settings, iteration.Value + 1).GetName();
    }

    /// <summary>Also makes that cup the one being played.</summary>
    public string GetHighestReachedCupWorldId() => (currentSelectedCup = LatestDiscovered).GetWorldId();

    /// <summary>Also makes the cup that was drawn the one being played, from its first race.</summary>
    public string GetRandomUnlockedCupWorldId(string lastPlayedWorldId)
    {
        var latest = latestDiscoveredCup.Value;
        var reached = Cups.Take(latest > 0 && AllCupsCompleted ? Cups.Count : Math.Max(0, latest) + 1).ToList();
        var others = reached.FindAll(cup => cup.GetWorldId() != lastPlayedWorldId);
        currentSelectedCup = Rng.Game.Pick(others.Count > 0 ? others : reached);
        currentSelectedCup.ResetProgress(lockCup: false);
        CurrentCupIndex = Cups.IndexOf(currentSelectedCup);
        return currentSelectedCup.GetWorldId();
    }

    public CupData? GetCup(int index) => Cups.ElementAtOrDefault(index);

    public CupData? GetCup(string name) => GetCup(IndexOf(name));

    public CupData? GetCupWithWorldId(string worldId) => GetCup(IndexOfWorld(worldId));

    public bool IsCupUnlocked(int index) => GetCup(index) is { IsUnlocked: true };

    public bool IsCupUnlocked(string name) => IsCupUnlocked(IndexOf(name));

    public bool IsCupCompleted(int index) =>
        GetCup(index) is { } cup && (cup.IsCompleted || (NeutralMode && index <= latestDiscoveredCup.Value));

    public bool IsCupCompleted(string name) => IsCupCompleted(IndexOf(name));

    public bool IsCupCompletedWithWorldId(string worldId) => IsCupCompleted(IndexOfWorld(worldId));

    private int IndexOf(string name) => Cups.FindIndex(cup => cup.GetName() == name);

    private int IndexOfWorld(string worldId) => Cups.FindIndex(cup => cup.GetWorldId() == worldId);
}
