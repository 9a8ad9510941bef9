namespace DariVor.Playtesting;

/// <summary>The rivals as the player sees them: dressed and named, on the grid and in the thick of a race.</summary>
public sealed class RivalsScenario : Scenario
{
    public override string Name => "rivals";

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(3);

    public override void Play(Playtest game)
    {
        game.StartRace();
        game.Shot("grid");
        var bots = BotManager.Instance.Bots;
        Assert.Equal(31, bots.DistinctBy(bot => bot.Profile.Name).Count());
        Assert.All(bots, bot => Assert.NotNull(bot.characterController.charVisualController.humanoidController));

        var gridRolls = bots.ConvertAll(bot => bot.characterController.currRot);
        var pilot = new Autopilot(game);
        for (var shot = 1; shot <= 5; shot++)
        {
            pilot.RideFor(4);
            game.Shot($"race-{shot}");
        }
        Assert.True(bots.Count(bot => bot.characterController.currRot != gridRolls[bot.BotIndex]) > 20);
    }
}
