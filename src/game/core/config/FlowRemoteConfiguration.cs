namespace DariVor.FTUE;

public sealed class FlowRemoteConfiguration : AlwaysOnFeatureConfig
{
    // Unlock by games played instead of by races won.
    public bool IsPlayedBased;
    public string Json = "";
}
