/*
 * Runs a monkey in a child process on this game's data folder, cuts it off after a random number
 * of output lines, and relaunches the game on what it left. After each round SurviveKills wants a
 * race to start, no complaint in the log, no lost cup and no debt.
 */
namespace DariVor.Playtesting;

public sealed partial class SavesScenario
{
    private const int MostLinesLived = 200;

    /// <summary>A monkey plays on the save in a process of its own, is killed, and the game goes on from what is left.</summary>
    private static void SurviveKills(Playtest game, Rng dice, int kills)
    {
        game.WaitUntilBooted();
        for (var kill = 0; kill < kills; kill++)
        {
            var cup = CupManager.Instance.CurrentCupNumber;
            // Marks where this round's log begins, so complaints about damage done on purpose
            // earlier do not count.
            var linesBefore = game.LogLines.Count;
            game.RelaunchAfter(() => PlayUntilKilled(game, dice));
            game.StartAnyRace();

            Assert.DoesNotContain(
                game.LogLines.Skip(linesBefore),
                line => line.Contains("damaged") || Complaints.Any(line.Contains)
            );
            Assert.InRange(CupManager.Instance.CurrentCupNumber, cup, int.MaxValue);
            Monkey.AssertSolvent();
        }
        Console.WriteLine($"{kills} kills");
    }

    private static void PlayUntilKilled(Playtest game, Rng dice)
    {
        // The 600 minutes keep the monkey from finishing before it is cut off.
        string[] options = ["--cohort", game.Setup.Cohort, "--seed", $"{dice.Range(0, 1000)}", "--minutes", "600"];
        using var monkey = ChildProcess.Run(
            "DariVor.Playtest",
            "",
            ["monkey", "--log", "--data", game.DataFolder, .. options]
        );
        for (var lines = dice.Range(1, MostLinesLived); lines > 0; lines--)
            monkey.WaitForLine();
    }
}
