using System.Text.Json;

namespace DariVor.Features.Opponents;

/// <summary>Finds the country that the machine is in.</summary>
public sealed class CountryCodeProvider : SingletonMB<CountryCodeProvider>
{
    public const string DEFAULT_CODE = "US";

    // Every picture of the player asks, and so does every race. A public service limits how often it may be asked.
    private Task<WebResponse>? lookup;

    /// <summary>Calls back once, in a later frame. An answer that names no country gives no code.</summary>
    public static void Get(Action<string?> callback) => Instance.StartRoutine(Instance.Request(callback));

    private IEnumerator<Wait> Request(Action<string?> callback)
    {
        var address = Palvex.Settings.CountryLookupAddress;
        if (address.Length > 0 && lookup is null or { IsCompleted: true, Result.Succeeded: false })
            lookup = Web.Get(address);
        var request = lookup;
        do yield return Wait.NextFrame;
        while (request is { IsCompleted: false });
        callback(request is null ? DEFAULT_CODE : Read(address, request.Result));
    }

    private static string? Read(string address, WebResponse response)
    {
        // Offline, the web requests have said so once already.
        if (response is { Succeeded: false, IsUnanswered: false })
            Log.Error($"Request error [{address}, {response.Error}]");
        if (!response.Succeeded || string.IsNullOrEmpty(response.Body))
            return DEFAULT_CODE;
        try
        {
            return Json.Read<WebCountryData>(response.Body) is { } answer ? answer.countryCode : DEFAULT_CODE;
        }
        catch (JsonException exception)
        {
            Log.Error($"Error parsing country code [{exception.Message}]");
            return DEFAULT_CODE;
        }
    }
}
