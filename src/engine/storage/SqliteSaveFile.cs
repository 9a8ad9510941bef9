using Microsoft.Data.Sqlite;

namespace DariVor.Engine;

/// <summary>
/// The save in the data folder. Each good launch leaves a backup; a damaged save is set aside and the backup takes
/// its place. Where nothing can be written, the save is still read and stays as it is.
/// </summary>
public sealed partial class SqliteSaveFile(string folder) : ISaveFile
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string JournalSuffix = "-wal";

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

    private Dictionary<string, StoredValue> Open()
    {
        database = new SaveDatabase(savePath);
        var rows = database.Open();
        database.PrepareForWriting();
        return rows ?? [];
    }
}
