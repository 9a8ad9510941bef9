using DariVor.Features.Leagues;

namespace DariVor.Features.PowerUps;

/// <summary>The league experience that an upgrade of either generation earns.</summary>
internal static class PowerUpExperience
{
    public static void Grant(Node? origin) =>
        LeaguesHelper.GrantXp(LeaguesHelper.XpRewards.UpgradePowerup, TransactionPlacement.powerup_upgrade, origin);
}
