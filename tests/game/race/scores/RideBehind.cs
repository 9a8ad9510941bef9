using DariVor.Playtesting;

namespace DariVor.Tests;

public static class RideBehind
{
    /// <summary>
    /// Has so many bots finish before the player, takes every bot off the slide, and rides the player to the pool: the
    /// player then finishes in that place, with nobody about to bump it.
    /// </summary>
    public static void RideToThePoolBehind(this Playtest game, int ahead) => Behind(game, ahead).RideToThePool();

    /// <summary>As <see cref="RideToThePoolBehind"/>, up to the jump at the end of the slide.</summary>
    public static void RideToTheFinishBehind(this Playtest game, int ahead) => Behind(game, ahead).RideToTheFinish();

    private static Autopilot Behind(Playtest game, int ahead)
    {
        var bots = BotManager.Instance.Bots;
        foreach (var bot in bots.Take(ahead))
            RaceManager.Instance.OnCharReachFinishLine(bot.characterController);
        foreach (var bot in bots)
            bot.Node.SetActive(false);
        return new Autopilot(game);
    }
}
