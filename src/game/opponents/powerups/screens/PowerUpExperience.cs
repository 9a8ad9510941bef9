namespace DariVor.Features.PowerUps;

/// <summary>The league experience that an upgrade of either generation earns.</summary>
internal static class PowerUpExperience
{
    public static void Grant(Node origin)
    {
        // TODO(leagues): with Feature.Leagues unlocked, CurrencyManager.Instance.AddBalance(CurrencyType.XP,
        // XpRewards.UpgradePowerup of LeaguesManager's configuration, TransactionPlacement.powerup_upgrade, origin)
    }
}
