/*
 * Places paused racers at chosen distances and checks how SmartBotRubberBanding and
 * RubberBandingManager change their race speeds and bring up those behind. Each test keeps one
 * order: racers first, then RaceManager.Initialize, then the rules. Since paused racers do not
 * ride, a change in TrackDistance shows that the rules moved them.
 */
namespace DariVor.Tests;

public sealed class RubberBandingTests : BotTest
{
    [Fact]
    public void Smart_bots_are_drawn_towards_the_player_and_the_last_is_brought_up()
    {
        var player = Standing(400);
        var (leader, close, last) = (Still(500), Still(385), Still(200));
        RaceManager.Instance.Initialize();
        SmartBotRubberBanding.Instance.Activate();
        // Just short of five seconds the speeds are already set but the last bot is still at 200;
        // its move falls within the next 0.2 seconds.
        Game.Seconds(4.9f);
        Assert.Equal([-1.5f, 2.5f, 2.5f], [leader.raceSpeed, close.raceSpeed, last.raceSpeed]);
        Assert.Equal(200, last.TrackDistance, 0.1f);

        Game.WaitUntil(() => last.TrackDistance > 300, 0.2f);
        Assert.InRange(player.TrackDistance - last.TrackDistance, 8, 15);
        // Already 15 behind the player, this bot is left where it is.
        Assert.Equal(385, close.TrackDistance, 0.1f);
    }

    [Theory]
    [InlineData(0.075f, 4)]
    [InlineData(0.3f, 8)]
    public void The_classic_rules_help_a_player_more_the_further_the_leader_is(float lead, float help)
    {
        var player = Standing(100);
        // The lead is a share of the track's length: on a track of 1000, 0.075 would put the
        // leader 75 ahead.
        var leader = Still(100 + lead * LevelManager.Instance.LevelGenerator.SpawnedSceneLength);
        RaceManager.Instance.Initialize();
        RubberBandingManager.Instance.StartRace();

        Assert.Equal(help, player.raceSpeed, 0.05f);
        Assert.Equal(-1.5f, leader.raceSpeed);
    }

    [Fact]
    public void The_classic_rules_send_at_most_three_chasers_after_a_player_who_leads_and_log_it_once()
    {
        Standing(400);
        // The bots stand at 300, 290, 280, 270 and 260, so bots[3] is the fourth in line and must
        // stay at 270 when the first is moved to 12 behind the player.
        List<CharController> bots = [.. Enumerable.Range(0, 5).Select(i => Still(300 - i * 10))];
        RaceManager.Instance.Initialize();
        RubberBandingManager.Instance.StartRace();
        Game.WaitUntil(() => bots[0].TrackDistance > 350, 9);

        Assert.Equal(388, bots[0].TrackDistance, 0.5f);
        Assert.Equal(10, bots[0].raceSpeed);
        Assert.Equal(270, bots[3].TrackDistance, 0.1f);
        // The rules look five times a second.
        Game.Seconds(3);
        var line = Assert.Single(Game.LogLines, line => line.StartsWith("RubberBandingManager"));
        Assert.Matches("^RubberBandingManager: Repositioned [1-3] bots behind the player$", line);
    }

    private static CharController Standing(float distance)
    {
        var player = Player(distance);
        player.Pause(true);
        return player;
    }

    private static CharController Still(float distance)
    {
        var bot = Bot(distance).characterController;
        bot.Pause(true);
        return bot;
    }
}
