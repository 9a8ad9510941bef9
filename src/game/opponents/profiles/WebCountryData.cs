namespace DariVor.Features.Opponents;

/// <summary>The answer of the country lookup.</summary>
public sealed class WebCountryData
{
    public string? country;
    public string? countryCode;
}
