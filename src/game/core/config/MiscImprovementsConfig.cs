namespace DariVor.Core;

public sealed class MiscImprovementsConfig
{
    public bool ActivateBigNotifications;
    public float RVCoinsMultiplier = 2f;
    public float ActivateNoRVCoinsRewardButtonDelay;
    public bool ActivateAlternateFlight;

    // Seconds of gas that keep a flight up.
    [Within(0, 60)]
    public float AlternateFlightGasTime = 2f;

    public bool AlternateFlightRotation;
    public string NbRevives = "1";
}
