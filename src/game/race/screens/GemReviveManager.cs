namespace DariVor.Features.Revive;

/// <summary>Counts the revives of the race, and prices the next one.</summary>
public sealed class GemReviveManager : SingletonMB<GemReviveManager>
{
    public int NumberOfReviveUsed { get; private set; }
    public int NumberOfGemReviveUsed { get; private set; }

    /// <summary>False while the race's one revive by video is still to be had.</summary>
    public bool IsNextRevivePaidInGems => Config.ReplaceFirstRV || NumberOfReviveUsed > 0;

    private static GemReviveRemoteConfiguration Config => FeatureManager.Configuration.GemRevive.Config;

    public void IncrementNumberOfReviveUsed()
    {
        if (IsNextRevivePaidInGems)
            NumberOfGemReviveUsed++;
        NumberOfReviveUsed++;
    }

    public int GetGemCost()
    {
        var videoRevives = NumberOfReviveUsed - NumberOfGemReviveUsed;
        var rises = Math.Min(NumberOfGemReviveUsed, Config.NumberOfReviveUntilCostCap - 1 - videoRevives);
        return Config.BaseGemsCost * (int)Math.Pow(Config.GemsCostMultiplier, rises);
    }

    // Whatever is unlocked at launch: the gem revive may unlock later in the same run.
    protected override void OnFirstFrame() => Listen(() => ref EventBus.OnRaceStart, ResetCounts);

    private void ResetCounts() => NumberOfReviveUsed = NumberOfGemReviveUsed = 0;
}
