using Microsoft.Data.Sqlite;

namespace DariVor.Engine;

/// <summary>
/// The save in the data folder. Each good launch leaves a backup; a damaged save is set aside and the backup takes
/// its place. Where nothing can be written, the save is still read and stays as it is.
/// </summary>
public sealed class SqliteSaveFile(string folder) : ISaveFile
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string JournalSuffix = "-wal";

    // A killed game leaves its last commits in the journal, and the journal's index beside it. The journal goes
    // first, so that a save restored in its place never meets it.
    private static readonly string[] PartsToSetAside = [JournalSuffix, "-shm", ""];

    private readonly string savePath = Path.Combine(folder, FileName);
    private readonly string backupPath = Path.Combine(folder, BackupName);
    private SaveDatabase? database;
    private bool isFailing;

    public IReadOnlyDictionary<string, StoredValue> Read()
    {
        try
        {
            Directory.CreateDirectory(folder);
            var rows = OpenOrRecover();
            BackUp();
            return rows;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Dispose();
            Log.Warning($"The save cannot be written, so this launch's progress will not be kept: {e.Message}");
            return ReadCopy(savePath) ?? ReadCopy(backupPath) ?? [];
        }
    }

    public bool TryWrite(StoreChanges changes)
    {
        if (database is null)
            return false;
        try
        {
            database.Write(changes);
            if (changes.ClearFirst)
                File.Delete(backupPath);
            isFailing = false;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            if (!isFailing)
                Log.Warning($"The save cannot be written; playing on from memory: {e.Message}");
            isFailing = true;
        }
        return !isFailing;
    }

    public void Dispose()
    {
        database?.Dispose();
        database = null;
    }

    private static bool IsDiskFault(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    // Even reading a journalled database writes beside it, so a folder that forbids this is read through a copy.
    private static Dictionary<string, StoredValue>? ReadCopy(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return OpenCopy(path);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"{path} cannot be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The rows of a copy of the file and its journal; null if it has no table yet.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    private static Dictionary<string, StoredValue>? OpenCopy(string path)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var copy = Path.Combine(scratch.FullName, FileName);
            foreach (var suffix in new[] { "", JournalSuffix }.Where(suffix => File.Exists(path + suffix)))
                File.Copy(path + suffix, copy + suffix);
            using var reader = new SaveDatabase(copy);
            return reader.Open();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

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

    private Dictionary<string, StoredValue> Open()
    {
        database = new SaveDatabase(savePath);
        var rows = database.Open();
        database.PrepareForWriting();
        return rows ?? [];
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
