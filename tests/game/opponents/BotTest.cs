namespace DariVor.Tests;

/// <summary>A started race on a bare track, with bots that stay at the roll they are given.</summary>
public abstract class BotTest : RacerTest
{
    protected BotTest() => Rubberbanding.Stop();

    protected static SmartBotController Bot(float distance, float roll = 0, SmartBotBehaviorProfile? profile = null)
    {
        var bots = BotManager.Instance;
        var bot = (SmartBotController)bots.smartBotsConfiguration.Prefab.Instantiate(bots.Node);
        bot.SetBehaviorProfile(profile ?? Inert);
        bot.SetProfile(PlayerProfileGenerator.GetRandomProfiles(1)[0]);
        bot.InitBot(bots.Bots.Count, distance, roll);
        bots.Bots.Add(bot);
        bot.StartBot();
        bot.characterController.RaceStarted();
        return bot;
    }

    /// <summary>Accurate, and willing to do nothing.</summary>
    protected static SmartBotBehaviorProfile Inert { get; } =
        new("Inert")
        {
            MoveChance = 0,
            AvoidObstaclesChance = 0,
            AvoidPlayerChance = 0,
            BumpChance = 0,
            KillChance = 0,
            JumpChance = 0,
            LandChance = 0,
            Accuracy = 1,
            MoveSpeed = new(60, 60),
        };
}
