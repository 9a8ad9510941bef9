using System.Text.Json;

namespace DariVor.Core;

/// <summary>A designer's record that a JSON text from the remote configuration can overwrite in place.</summary>
public abstract class ExportableScripableObject
{
    /// <summary>
    /// Changes the fields that the text names and keeps the others. An empty text changes nothing, and neither does
    /// a malformed one, which is logged.
    /// </summary>
    public void ImportFromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        try
        {
            Json.Overwrite(json, this);
        }
        catch (JsonException e)
        {
            Log.Error($"The override of {GetType().Name} is malformed and was ignored: {e.Message}");
        }
    }

    public string ExportToJson() => Json.Write(this);
}
