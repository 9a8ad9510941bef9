using System.Text;
using System.Text.Json;

namespace DariVor.Platform;

/// <summary>
/// Records by class name, from JSON files that are laid over each other field by field: first the cohort's, then the
/// player's own. A file or a record that is malformed is logged and counts as absent.
/// </summary>
public sealed class RemoteConfigStore
{
    public const string OverlayFileName = "config.json";

    /// <summary>The cohorts' files hold about a kilobyte; a file a thousand times larger is no file of settings.</summary>
    public const int MostOverlayBytes = 1 << 20;

    private readonly List<(string FileName, JsonElement Records)> _layers = [];

    public static RemoteConfigStore Load(string cohort, string dataFolder)
    {
        var store = new RemoteConfigStore();
        store.AddLayer($"{cohort}.json", () => Cohorts.Read(cohort));
        if (Path.Combine(dataFolder, OverlayFileName) is var overlay && File.Exists(overlay))
            store.AddLayer(OverlayFileName, () => ReadUpToMost(overlay));
        return store;
    }

    public object Get(Type recordClass)
    {
        var record = Activator.CreateInstance(recordClass) ?? throw new ArgumentException("Not a record class.");
        foreach (var (fileName, records) in _layers)
        {
            try
            {
                if (records.TryGetProperty(recordClass.Name, out var fields))
                    Json.Overwrite(fields, record);
            }
            catch (JsonException e)
            {
                Log.Error($"{fileName}: the record {recordClass.Name} is malformed and was ignored: {e.Message}");
            }
        }
        return record;
    }

    // Only as much as may be used is read, whatever size the file claims.
    private static string ReadUpToMost(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MostOverlayBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MostOverlayBytes)
            throw new IOException($"It is larger than {MostOverlayBytes >> 20} MiB.");
        return Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF');
    }

    private void AddLayer(string fileName, Func<string> read)
    {
        try
        {
            var records = Json.Parse(read());
            if (records.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one object of records.");
            _layers.Add((fileName, records));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} is unreadable and was ignored: {e.Message}");
        }
    }
}
