namespace DariVor.Core;

/// <summary>The record of a feature that can be tuned but not switched off.</summary>
public abstract class AlwaysOnFeatureConfig : FeatureConfig
{
    public sealed override bool GetIsEnabledValue() => true;

    public sealed override int GetFirstTimeAppearanceValue() => 0;
}
