namespace DariVor.Core;

/// <summary>From how many sessions, or minutes of play, a player is tagged on the first two days.</summary>
public sealed class MarketingAnalyticsRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public int D0TaggedSessionThreshold = 4;
    public int D0TaggedPlaytimeThreshold = 19;
    public int D1TaggedSessionThreshold = 6;
    public int D1TaggedPlaytimeThreshold = 27;
}
