/*
 * The records come in two shapes. The first three take their switch and starting level from
 * SwitchableFeatureConfig, so they fit wherever a FeatureConfig is asked for. The other records
 * are plain classes that declare their own fields and share no base with them.
 */
namespace DariVor.Core;

// Records of finished experiments. Nothing fetches or reads them.

public sealed class ImprovedFTUEConfig() : SwitchableFeatureConfig(isEnabled: false);

public sealed class ImprovedRVConfiguration() : SwitchableFeatureConfig(isEnabled: false);

/// <summary>
/// Unlike its two neighbours above, this one starts switched on.
/// </summary>
public sealed class ImprovedDefaultSkinsRemoteConfig() : SwitchableFeatureConfig(isEnabled: true);

public sealed class TransportShopABConfig
{
    public bool IsEnabled;
    public int FirstTimeAppearanceBouy = 2;
    public int FirstTimeAppearanceGlider = 3;
}

public sealed class TransportShopOnlyBuoysConfig
{
    public bool IsEnabled;
    public int FirstTimeAppearance = 2;
}

public sealed class TransportShopOnlyGlidersConfig
{
    public bool IsEnabled;
    public int FirstTimeAppearance = 2;
}

public sealed class SkinsVisualUpgrade
{
    public bool IsEnabled;
    public int FirstTimeAppearance;
}

public sealed class SkinsVisualUpgradeYellow
{
    public bool IsEnabled;
    public int FirstTimeAppearance;
}

public sealed class BotsNumberV2
{
    public bool IsEnabled;
}

public sealed class StartBoostRVConfig
{
    public int ActivateFromMinRaceNum;
    public bool Shark_Enabled = true;
    public int MinRank_TopRankingStart = 1;
    public int MaxRank_TopRankingStart = 1;

    /// <summary>
    /// Follows the shark switch alone, since that is the one boost this record has.
    /// </summary>
    public bool AnyBoostsEnabled => Shark_Enabled;
}

public sealed class LeftRightButtonABTest : Component;
