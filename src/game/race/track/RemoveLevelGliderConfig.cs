namespace DariVor.Features.Track;

/// <summary>While on, tracks carry no mid-air glider pick-up.</summary>
public sealed class RemoveLevelGliderConfig() : SwitchableFeatureConfig(isEnabled: true);
