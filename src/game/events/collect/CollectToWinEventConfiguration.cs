namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventConfiguration : TimedEventConfiguration
{
    public required CollectToWinSkin Skin { get; init; }

    /// <summary>In seconds. Two such waits lie between one collectible and the next.</summary>
    public required (float Min, float Max) SpawnTimeMinMax { get; init; }

    public override string FailText => Localization.Format("COLLECT_FAIL", ("0", Skin.SkinID));
}
