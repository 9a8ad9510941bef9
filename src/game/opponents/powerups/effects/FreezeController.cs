/*
 * Waits out the roulette, then raises the manager's freeze flag and freezes each bot, until the
 * freeze time has passed or the ride ends.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Freezes every rival where it is.</summary>
public sealed class FreezeController : Powerup
{
    private Node? freezeWave;

    public required Template<Node> freezeObj { get; init; }

    public void StartFreeze(CharRigidController playerRigidController)
    {
        // Stays null outside V2, which turns the later calls on it into no-ops.
        freezeWave = PowerUpsManager.IsV2 ? playerRigidController.FreezeWaveFXObject : null;
        Begin(PowerupFreeze());
    }

    protected override void End()
    {
        // May run while the roulette still spins, so Unfreeze can reach bots that were not frozen.
        foreach (var bot in BotManager.Instance.Bots)
            bot.Unfreeze();
        freezeWave?.SetActive(false);
        Node.SetActive(false);
    }

    private IEnumerator<Wait> PowerupFreeze()
    {
        yield return Roulette(PowerUpType.Freeze, Manager.GetFreezeTime());
        Manager.Freeze();
        freezeWave?.SetActive(true);
        foreach (var bot in BotManager.Instance.Bots)
            bot.StarFreezing(freezeObj);
        yield return Wait.Seconds(Manager.GetFreezeTime());
        DisablePowerUp();
    }
}
