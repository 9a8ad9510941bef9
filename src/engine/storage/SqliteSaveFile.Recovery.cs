namespace DariVor.Engine;

// What a launch does before it plays on the save: it sets a damaged save aside and puts the last good backup in its
// place; once the save is open, it leaves a new backup.
public sealed partial class SqliteSaveFile
{
    // A killed game leaves its last commits in the journal, and the journal's index beside it. The journal goes
    // first, so that a save restored in its place never meets it.
    private static readonly string[] PartsToSetAside = [JournalSuffix, "-shm", ""];

    private Dictionary<string, StoredValue> OpenOrRecover()
    {
        // Only a first launch leaves a file without its table; after that it means the file was cut short.
        var mustHaveTable = File.Exists(savePath) && File.Exists(backupPath);
        if (Damage(mustHaveTable) is { } damage)
        {
            Log.Warning($"The save is damaged ({damage}) and was set aside as {SetAside(savePath)}.");
            if (IsWhole(backupPath))
            {
                File.Copy(backupPath, savePath);
                Log.Warning("Restored the copy made at the last good launch.");
            }
            else if (File.Exists(backupPath))
            {
                Log.Warning($"The backup is damaged too, and was set aside as {SetAside(backupPath)}.");
            }
        }
        return Open();
    }

    // Closing a damaged save for writing would fold its journal, which holds the newest commits, into it and delete
    // the journal. So the save is judged where it lies, read only, and a damaged one is set aside untouched.
    private string? Damage(bool mustHaveTable)
    {
        if (!File.Exists(savePath))
            return null;
        try
        {
            return LookInto(savePath) is null && mustHaveTable ? "it is empty" : null;
        }
        catch (InvalidDataException damage)
        {
            return damage.Message;
        }
    }

    private static bool IsWhole(string path)
    {
        try
        {
            return File.Exists(path) && LookInto(path) is not null;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static Dictionary<string, StoredValue>? LookInto(string path)
    {
        using var reader = new SaveDatabase(path, isLookOnly: true);
        return reader.Open();
    }

    private string SetAside(string path)
    {
        var name = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"save.damaged-{number}.db")
            .First(candidate => !File.Exists(Path.Combine(folder, candidate)));
        var target = Path.Combine(folder, name);
        foreach (var suffix in PartsToSetAside.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix, overwrite: true);
        return name;
    }

    private void BackUp()
    {
        var unfinished = backupPath + ".tmp";
        try
        {
            File.Delete(unfinished);
            database?.CopyTo(unfinished);
            File.Move(unfinished, backupPath, overwrite: true);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"The save could not be backed up: {e.Message}");
        }
    }
}
