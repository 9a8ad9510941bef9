namespace DariVor.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of the lock however the process ends.</summary>
public static class InstanceLock
{
    public const string FileName = "game.lock";

    /// <param name="held">Null where no lock can be made; nothing can be saved there either.</param>
    /// <returns>
    /// False if the folder is not free to take: another game holds it, or something in the lock's place cannot be
    /// locked. Two games on one folder would each overwrite what the other saved.
    /// </returns>
    public static bool TryAcquire(string folder, out IDisposable? held)
    {
        var path = Path.Combine(folder, FileName);
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (!Path.Exists(path))
                File.Create(path).Dispose();
            held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a folder where the lock could not even be made, read-only or full, is played from memory. Opening
            // an existing file for reading needs neither room nor a writable disk.
            return !Path.Exists(path);
        }
    }
}
