namespace DariVor.Features.Ads;

/// <summary>While on, the banner shows in races instead of in the menus.</summary>
public sealed class BannerGamePlayOnlyRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: false);
