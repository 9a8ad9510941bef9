using System.Text.Json;

namespace DariVor.Features.Opponents;

/// <summary>Finds the country that the machine is in.</summary>
public sealed class CountryCodeProvider : SingletonMB<CountryCodeProvider>
{
    public const string DEFAULT_CODE = "US";

    /// <summary>Calls back once, in a later frame. An answer that names no country gives no code.</summary>
    public static void Get(Action<string?> callback) => Instance.StartRoutine(Request(callback));

    private static IEnumerator<Wait> Request(Action<string?> callback)
    {
        var address = Palvex.Settings.CountryLookupAddress;
        var request = address.Length > 0 ? Web.Get(address) : null;
        do yield return Wait.NextFrame;
        while (request is { IsCompleted: false });
        callback(request is null ? DEFAULT_CODE : Read(address, request.Result));
    }

    private static string? Read(string address, WebResponse response)
    {
        if (!response.Succeeded)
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
