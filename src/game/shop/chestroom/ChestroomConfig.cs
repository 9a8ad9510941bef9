namespace Zuntra.Optimisation.Chestroom;

/// <summary>The designer's tuning of the keys and of the room's animations.</summary>
public sealed class ChestroomConfig
{
    public int KeyFirstSpawn;
    public int SmallTier;
    public int MediumTier;
    public int BigTier;
    public int GrandTier;
    public float KeyProbabilityBeforeRace;

    /// <summary>The chance that the key moves to a pursuer when the player takes the lead.</summary>
    public float KeyProbabilityOvertake;
    public float NoThanksDelay = 3;
    public float KeyMovementDuration = 0.7f;
    public float ChestOpenMultiplier = 1;

    public ChestroomConfig() => Reset();

    public void Reset() => (KeyFirstSpawn, SmallTier, MediumTier, BigTier, GrandTier) = (2, 20, 50, 100, 200);
}
