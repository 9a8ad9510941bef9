namespace DariVor.Core;

/// <summary>
/// What a game that ended without quitting, as a killed one does, still owed the player. Each reward that takes time
/// to give is saved as owed from the frame that earns it to the frame that gives it, and what is left is given here,
/// in the first frame of the next launch, once every manager is up.
/// </summary>
public static class Leftovers
{
    // One that fails is logged, and neither keeps the others from being paid nor the menu from opening.
    public static void Pay()
    {
        Log.Guard(PackLedger.GrantLeftovers);
        Log.Guard(() => ChestroomController.Instance.PayLeftovers());
        Log.Guard(() => CoinSettlement.Instance.PayLeftover());
        Log.Guard(() => MissionsRewardManager.Instance.PayLeftovers());
    }
}
