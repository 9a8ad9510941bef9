/*
 * Checks how single bots steer, wake, pass obstacles, change clothes, land and freeze. The
 * steering and obstacle tests start from the Inert profile and change one trait, so what the bot
 * does can be put down to that trait. Game advances the time between a cause and its check, while
 * loss and return of control are played by calling the body's callbacks directly.
 */
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed class SmartBotTests : BotTest
{
    /// <summary>
    /// The sign of the direction is the side steered to, and 0 means the rival is out of reach. An
    /// attacker turns towards -30 but ignores 80, a killer reaches 50 but not 65, and an avoider
    /// turns away from 30 but ignores 50.
    /// </summary>
    [Theory]
    [InlineData("attack", -30, -1)]
    [InlineData("attack", 80, 0)]
    [InlineData("kill", 50, 1)]
    [InlineData("kill", 65, 0)]
    [InlineData("avoid", 30, -1)]
    [InlineData("avoid", -60, 1)]
    [InlineData("avoid", 50, 0)]
    public void A_bot_steers_by_a_rival_within_its_reach(string mood, float rivalRoll, int direction)
    {
        CharsIteractionManager.Instance.Init();
        var profile = mood switch
        {
            "attack" => Inert with { BumpChance = 1 },
            "kill" => Inert with { KillChance = 1 },
            _ => Inert with { AvoidPlayerChance = 1 },
        };
        Bot(22, rivalRoll);
        var bot = Bot(20, 0, profile);
        Game.Seconds(0.5f);

        Assert.Equal(direction, MathF.Sign(bot.CurrentRotation));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(1, true, -1)]
    [InlineData(0, false, -1)]
    public void Only_a_forced_or_inaccurate_bot_steers_on_towards_the_rim(float accuracy, bool force, float turn)
    {
        var bot = Bot(20, -75, Inert with { Accuracy = accuracy });
        bot.MoveLeft(force, speedMultiplier: 1);

        // One call turns the bot by 1, from -75 to -76, or not at all.
        Assert.Equal(-75 + turn, bot.CurrentRotation, 0.01f);
    }

    [Fact]
    public void A_bot_that_loses_control_before_its_mind_wakes_waits_for_control_to_return()
    {
        var bot = Bot(20);
        // Control is lost before activation, so the tree must still be off after the 3.1 seconds
        // below and come on only through the enable callback.
        bot.DisableControl();
        bot.ActivateBotBehavior();
        var body = bot.characterController;
        body.disableControlCallback!();
        Game.Seconds(3.1f);
        Assert.False(bot.BehaviorTree.Enabled);

        body.enableControlCallback!();
        Assert.True(bot.BehaviorTree.Enabled);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_willing_bot_sees_an_obstacle_in_time_to_pass_it(float willingness, bool hits)
    {
        // The obstacle stands at 45, 40 ahead of the bot, and is lowered along the track's own up
        // direction so that it fits wherever the tube turns.
        var frame = PathFollowerUtils.Locate(45)!.Value.Frame;
        ObstacleModels.Standard.Center[0].Instantiate(frame.Position - frame.Up * 1.69f, frame.Rotation);
        var bot = Bot(5, 0, Inert with { AvoidObstaclesChance = willingness });
        var wasHit = false;
        bot.characterController.HitObstacle += () => wasHit = true;
        Game.Seconds(3);

        Assert.Equal(hits, wasHit);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_bot_made_to_change_clothes_at_the_countdown_keeps_its_crown(int place, bool crowned)
    {
        RaceManager.Instance.Enabled = false;
        var bot = Bot(20);
        // Another place is set first so that the next call is a real change: 0 is reached from 1,
        // and 3 from 0.
        bot.SetRacePosition(place == 0 ? 1 : 0);
        bot.SetRacePosition(place);
        var worn = bot.Profile.GetCard(CardType.Character)!;

        // The bot's own character card is the one handed over, which forces a swap. The crown is
        // read afterwards, so it must have survived the change of model.
        AITrasnportManager.ValidateBotProfile(bot, [worn]);

        Assert.NotEqual(worn, bot.Profile.GetCard(CardType.Character));
        Assert.Equal(crowned, bot.characterController.charVisualController.humanoidController!.Crown.ActiveSelf);
    }

    [Fact]
    public void A_bot_drops_in_ahead_of_the_player_but_never_beyond_the_track()
    {
        var bot = Bot(20);
        // A landing point beyond the track's end is refused, so the bot never leaves the tube.
        bot.LandAheadPlayer(LevelManager.Instance.LevelGenerator.SpawnedSceneLength + 100);
        Assert.True(bot.characterController.IsOnTube);

        Player(100).Pause(true);
        bot.LandAheadPlayer(0);
        // Called while the bot is still in the air, this must not override the landing: it comes
        // down near 150, 50 ahead of the player, and not behind.
        bot.RepositionBehindPlayer(10);
        Assert.False(bot.characterController.IsOnTube);
        Game.WaitUntil(() => bot.characterController.IsOnTube, 1.2f);
        Assert.Equal(150, bot.characterController.TrackDistance, 2f);
    }

    [Fact]
    public void A_bot_frozen_twice_wears_one_look_until_it_thaws()
    {
        var bot = Bot(20);
        List<Node> looks = [];
        var ice = new Template<Node>(() =>
        {
            // Keeps each look in the order it was made, so the first is the star's and the second
            // the whirlpool's.
            looks.Add(new Node("Ice"));
            return looks[^1];
        });
        bot.StarFreezing(ice);
        bot.StartWhirlpool(ice, 1);
        Game.Seconds(1);
        Assert.Equal([false, true], looks.Select(look => look.Exists()));
        Assert.Equal(20, bot.characterController.TrackDistance, 0.1f);

        bot.Unfreeze();
        Game.Seconds(1);
        Assert.False(looks[1].Exists());
        // It stood at 20 throughout the freeze, so passing 35 within a second shows that it rides
        // again.
        Assert.True(bot.characterController.TrackDistance > 35);
    }
}
