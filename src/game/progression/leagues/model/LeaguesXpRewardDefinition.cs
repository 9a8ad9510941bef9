/*
 * Holds the experience given for race places and other feats, which a remote definition can
 * replace; places after the third give 0, which LeaguesHelper.GrantXp ignores.
 */
namespace DariVor.Features.Leagues;

public sealed class LeaguesXpRewardDefinition
{
    public int WinRace1st = 200;
    public int WinRace2nd = 100;
    public int WinRace3rd = 50;
    public int CompleteCup = 500;
    public int UpgradeCard = 75;
    public int UpgradePowerup = 250;
    public int NewEndlessHighscore = 300;

    /// <param name="position">From 0.</param>
    public int ForPosition(int position) =>
        position switch
        {
            0 => WinRace1st,
            1 => WinRace2nd,
            2 => WinRace3rd,
            _ => 0,
        };
}
