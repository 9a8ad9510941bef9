namespace DariVor.Core;

/// <summary>A feature's remote record. Its public fields are the keys of the remote configuration.</summary>
public abstract class FeatureConfig
{
    public abstract bool GetIsEnabledValue();

    /// <summary>The first level at which the feature may be on.</summary>
    public abstract int GetFirstTimeAppearanceValue();
}
