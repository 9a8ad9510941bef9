namespace DariVor.Features.PowerUps;

/// <summary>A kind's levels in the first generation. The first is the unlock, which is had from the start if free.</summary>
public sealed class PowerUpData : ExportableScripableObject
{
    public List<ElementLevelValues> PowerUpLevels = [];
}

public struct ElementLevelValues
{
    /// <summary>In coins.</summary>
    public int price;

    /// <summary>In seconds, or ducks.</summary>
    public float upgradeAmount;
}
