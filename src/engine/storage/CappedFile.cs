using System.Text;

namespace DariVor.Engine;

/// <summary>
/// A file of lines that never outgrows its cap: when full it becomes "name.old.ext", replacing the one before, and
/// starts afresh. Each line is on disk when the call returns. A line that cannot be written is dropped.
/// </summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20)
{
    public string OlderPath { get; } = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <returns>Whether the line was written.</returns>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > maxBytes)
            return false;
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + bytes.Length > maxBytes)
                File.Move(path, OlderPath, overwrite: true);
            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
