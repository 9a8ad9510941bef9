namespace DariVor.Features.Revive;

/// <summary>Tells the levels on which reviving is free, and counts the free revives of the race.</summary>
public sealed class FreeReviveManager : SingletonMB<FreeReviveManager>
{
    public int NumberOfFreeReviveUsed { get; private set; }

    public bool IsFreeLevelRevive()
    {
        var config = FeatureManager.Configuration.FreeRevive.Config;
        var freeLevel = FeatureManager.CurrentLevel - config.FirstTimeAppearance;
        return freeLevel > 0 && freeLevel <= config.NumberOfFreeLevels;
    }

    public void IncrementNumberOfReviveUsed()
    {
        if (IsFreeLevelRevive())
            NumberOfFreeReviveUsed++;
    }

    protected override void OnFirstFrame() => Listen(() => ref EventBus.OnRaceStart, ResetCount);

    private void ResetCount() => NumberOfFreeReviveUsed = 0;
}
