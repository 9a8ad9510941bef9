/*
 * Connects the loaded records to the features that use them. Start-up asks GetFeatureTypes which
 * record classes exist, loads one of each and passes them to Initialize, which hands every feature
 * its match. Feature.IsEnabled then reads CurrentLevel, which calls the stored function anew each
 * time and so follows the player's progress.
 */
using System.Reflection;

namespace DariVor.Core;

/// <summary>Owns the feature records and the level against which they unlock.</summary>
public sealed class FeatureManager : SingletonMB<FeatureManager>
{
    private readonly FeatureConfiguration _configuration = new();
    private Func<int>? _levelFunc;

    public static FeatureConfiguration Configuration => Instance._configuration;

    /// <summary>The saved race number plus 1; 0 until start-up has filled the records.</summary>
    public static int CurrentLevel => Instance._levelFunc?.Invoke() ?? 0;

    /// <summary>
    /// Replaces only the source of the level; the records stay as they are.
    /// </summary>
    public static void Initialize(Func<int> levelFunc) => Instance._levelFunc = levelFunc;

    public static void Initialize(Func<int> levelFunc, IReadOnlyList<FeatureConfig> configs)
    {
        Initialize(levelFunc);
        foreach (var (_, feature) in FeaturesOf(Configuration))
        {
            // A feature without a match is logged and keeps the record it had, and the loop goes
            // on to the others.
            if (GetConfigOfType(feature.ConfigType, configs) is { } config)
                feature.Initialize(config);
            else
                Log.Error($"No configuration loaded for feature type {feature.ConfigType.Name}");
        }
    }

    /// <summary>The record class of each feature, by the feature's field name.</summary>
    public static Dictionary<string, Type> GetFeatureTypes(FeatureConfiguration featureConfiguration) =>
        FeaturesOf(featureConfiguration).ToDictionary(entry => entry.Name, entry => entry.Feature.ConfigType);

    /// <summary>
    /// Compares exact types, so a record of a derived class does not match; of two with the same
    /// type the first wins.
    /// </summary>
    public static FeatureConfig? GetConfigOfType(Type type, IEnumerable<FeatureConfig> configs) =>
        configs.FirstOrDefault(config => config.GetType() == type);

    public static T? GetConfigOfType<T>(IEnumerable<FeatureConfig> configs)
        where T : FeatureConfig => (T?)GetConfigOfType(typeof(T), configs);

    private static IEnumerable<(string Name, IFeature Feature)> FeaturesOf(FeatureConfiguration configuration)
    {
        foreach (var field in typeof(FeatureConfiguration).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(configuration) is IFeature feature)
                yield return (field.Name, feature);
        }
    }
}
