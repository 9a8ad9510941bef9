/*
 * Reads hardware and culture settings into a DeviceInfo, fixes the process's culture and hands web
 * pages to the system. Describe takes the country from CurrentCulture, so it must run before
 * UseInvariantCulture, after which CountryCode comes out empty.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace DariVor.Desktop;

public static class LocalMachine
{
    public static DeviceInfo Describe(string graphicsDeviceName)
    {
        var language = CultureInfo.CurrentUICulture;
        return new DeviceInfo
        {
            GraphicsDeviceName = graphicsDeviceName,
            MemoryMegabytes = int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ProcessorCount = Environment.ProcessorCount,
            Language = language.Name is "" ? Localization.DefaultLanguage : language.EnglishName.Split(" (")[0],
            CountryCode = CultureInfo.CurrentCulture.Name.Split('-').Skip(1).LastOrDefault(IsCountry) ?? "",
        };
    }

    /// <summary>Makes numbers, dates and letter case read and write the same on every machine.</summary>
    public static void UseInvariantCulture() =>
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

    public static void OpenInBrowser(Uri page)
    {
        try
        {
            // The shell picks the program for the address; Start may return null, and Dispose
            // frees only the handle, not the browser.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser would open {page}: {e.Message}");
        }
    }

    /// <summary>
    /// Finds TW in zh-Hant-TW, passing over the script; es-419 has no two-letter part, so its
    /// country stays empty.
    /// </summary>
    private static bool IsCountry(string subtag) => subtag.Length == 2;
}
