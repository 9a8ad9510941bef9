namespace DariVor.Core;

/// <summary>A <see cref="Feature{T}"/> as seen by code that fills all of them alike.</summary>
public interface IFeature
{
    Type ConfigType { get; }

    void Initialize(FeatureConfig config);
}
