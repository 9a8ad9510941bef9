namespace DariVor.Platform;

/// <summary>The publisher services' own settings. They are set like any other record of the remote configuration.</summary>
public sealed class PublisherSettings
{
    /// <summary>Any HTTPS server that sends a Date header. Empty: the device's clock is trusted.</summary>
    public string TimeServerAddress = "https://www.iana.org/";

    /// <summary>A service that answers a GET with a JSON object holding "countryCode". Empty: none is asked.</summary>
    public string CountryLookupAddress = "https://api.db-ip.com/v2/free/self";

    public bool IsBannerEnabled;
    public bool IsPrivacyScreenOffered = true;
    public bool IsChineseMarketBuild;

    // Seconds in which the advert stand-in holds the game.
    [Within(0, 60)]
    public float RewardedVideoSeconds = 3f;

    /// <summary>The least time before the first interstitial of a launch, and between two of them.</summary>
    public float InterstitialIntervalSeconds = 300f;
}
