namespace DariVor.Features.Ads;

/// <summary>Whether an interstitial follows the player's success or failure.</summary>
public enum InterstitialCategory
{
    Any = -1,
    Fail = 0,
    Success = 1,
}
