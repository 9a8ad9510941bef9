namespace DariVor.Platform;

public enum AdvertKind
{
    /// <summary>Earns a reward, and closes by itself, when watched to the end.</summary>
    Rewarded,

    /// <summary>Stays until the player closes it.</summary>
    Interstitial,
}
