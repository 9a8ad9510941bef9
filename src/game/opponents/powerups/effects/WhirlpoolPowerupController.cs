/*
 * Runs one routine: the roulette, then a whirlpool on each bot, a wait of the same duration, and
 * the end, which frees the bots.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Holds and spins every rival. No box gives it.</summary>
public sealed class WhirlpoolPowerupController : Powerup
{
    public sealed class SettingsClass
    {
        public float duration = 5;
        public float RotationDuration = 1;
        public required Template<Node> WhirlpoolPrefab;
    }

    public required SettingsClass Settings { get; init; }

    public void StartWhirlpool() => Begin(PowerupWhirlpool());

    protected override void End()
    {
        // Stopped first, so that a routine cut short during the roulette cannot catch the bots
        // after they are freed.
        StopAllRoutines();
        foreach (var bot in BotManager.Instance.Bots)
            bot.Unfreeze();
    }

    private IEnumerator<Wait> PowerupWhirlpool()
    {
        yield return Roulette(PowerUpType.None, Settings.duration);
        foreach (var bot in BotManager.Instance.Bots)
            bot.StartWhirlpool(Settings.WhirlpoolPrefab, Settings.RotationDuration);
        yield return Wait.Seconds(Settings.duration);
        DisablePowerUp();
    }
}
