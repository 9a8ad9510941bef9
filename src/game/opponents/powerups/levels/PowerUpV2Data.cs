namespace DariVor.Features.PowerUps;

/// <summary>A kind's levels in the second generation.</summary>
public sealed class PowerUpV2Data : ExportableScripableObject
{
    public bool IsInitiallyUnlocked;

    /// <summary>The seconds or ducks that each level adds; the first entry is what a newly unlocked kind has.</summary>
    public List<float> EffectAmountToAdd = [];
}
