namespace DariVor.Features.LevelMechanics;

/// <summary>The mechanics of each cup, or each round, that has any. The table repeats after its last entry.</summary>
public sealed class LevelMechanicsConfiguration(params IEnumerable<LevelMechanicType> table) : ExportableScripableObject
{
    public List<LevelMechanicType> LevelMechanics = [.. table];

    public LevelMechanicType At(int level) =>
        level < 0 ? LevelMechanicType.None : LevelMechanics[level % LevelMechanics.Count];

    public bool IsLevelMechanicEnabled(int level, LevelMechanicType type) => At(level).HasFlag(type);

    /// <summary>Takes over a remote table, unless it is empty.</summary>
    public void Override(string json)
    {
        List<LevelMechanicType> builtIn = [.. LevelMechanics];
        ImportFromJson(json);
        if (LevelMechanics is { Count: > 0 })
            return;
        Log.Error("The remote table of level mechanics is empty, so the built-in one is used.");
        LevelMechanics = builtIn;
    }
}
