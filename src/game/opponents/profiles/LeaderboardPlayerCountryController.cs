namespace DariVor.Features.Opponents;

/// <summary>The country of the device's locale, and its flag.</summary>
public sealed class LeaderboardPlayerCountryController : SingletonMB<LeaderboardPlayerCountryController>
{
    private CountryData? _countryData;

    public required CountriesDataStorage _countryDataStorage { get; init; }

    public CountryData? CheckCountryData(string countryCode) => _countryDataStorage.GetCountryData(countryCode);

    public Sprite? GetFlag() => _countryData?.Flag;

    public void SetFlag(Image image)
    {
        if (_countryData is null)
            Log.Info("Flag couldn't found!");
        else
            image.Sprite = _countryData.Flag;
    }

    public Sprite GetRandomFlag() => Rng.Cosmetic.Pick(_countryDataStorage.Countries).Flag;

    // A machine set to no region shows the same flag as an unanswered lookup.
    protected override void OnFirstFrame() =>
        _countryData = CheckCountryData(
            Palvex.GetCountryCode() is { Length: > 0 } code ? code : CountryCodeProvider.DEFAULT_CODE
        );
}
