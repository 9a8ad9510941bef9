namespace DariVor.Core;

/// <summary>The record of a feature that can be switched off, or held back until a level.</summary>
public abstract class SwitchableFeatureConfig(bool isEnabled, int firstTimeAppearance = 0) : FeatureConfig
{
    public bool IsEnabled = isEnabled;
    public int FirstTimeAppearance = firstTimeAppearance;

    public override bool GetIsEnabledValue() => IsEnabled;

    public override int GetFirstTimeAppearanceValue() => FirstTimeAppearance;
}
