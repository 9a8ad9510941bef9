/*
 * Finds countries by code, by position or at random. The random draw is limited to the countries
 * marked Randomizable, filtered once at construction, while the other two search the whole list.
 * Each gives null when it finds nothing.
 */
namespace DariVor.Features.Opponents;

/// <param name="countries">Saved rivals refer to them by position: append only.</param>
/// <param name="defaultFlag">Shown for a profile without a country.</param>
public sealed class CountriesDataStorage(IReadOnlyList<CountryData> countries, Sprite defaultFlag)
{
    private readonly CountryData[] randomizable = [.. countries.Where(country => country.Randomizable)];

    public IReadOnlyList<CountryData> Countries => countries;
    public Sprite DefaultFlag => defaultFlag;

    /// <summary>
    /// Case is ignored, so "us" finds "US". A null code matches no country and ends like an unknown
    /// one, in a warning and null.
    /// </summary>
    public CountryData? GetCountryData(string? code)
    {
        var found = countries.FirstOrDefault(country => country.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            Log.Warning($"Failed to find Country Data with code: {code}");
        return found;
    }

    public CountryData? GetRandomCountryData()
    {
        if (randomizable.Length > 0)
            return GetCountryData(Rng.Game.Pick(randomizable).Code);
        Log.Warning("Countries Data Storage is empty or there are no randomizable countries!");
        return null;
    }

    /// <summary>
    /// A negative index or one past the end gives null.
    /// </summary>
    public CountryData? GetCountryDataByIndex(int index) => countries.ElementAtOrDefault(index);
}
