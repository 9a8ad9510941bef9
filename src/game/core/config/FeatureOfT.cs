namespace DariVor.Core;

/// <summary>Holds one feature's record, and tells whether the feature is on for this player now.</summary>
public sealed class Feature<T> : IFeature
    where T : FeatureConfig, new()
{
    private T? _config = new();

    public T Config => _config ?? throw new InvalidOperationException($"{typeof(T).Name} has no record.");

    public bool IsEnabled =>
        Config.GetIsEnabledValue() && FeatureManager.CurrentLevel >= Config.GetFirstTimeAppearanceValue();

    public static implicit operator bool(Feature<T>? feature) => feature is { _config: not null, IsEnabled: true };

    public void Initialize(T config) => _config = config;

    public void Initialize(FeatureConfig config) => _config = config as T;

    Type IFeature.ConfigType => typeof(T);
}
