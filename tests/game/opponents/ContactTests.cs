/*
 * Reports contacts between racers to the shared CharsIteractionManager and checks who is braked,
 * shoved or thrown off the tube. Report passes the reporting racer first and the one it touched
 * second, and the tests depend on that order, because the same pair gives different results when
 * swapped. SideBySide prepares a level player and bot for the two swerve tests, which then set
 * both velocities by hand so that one racer alone is moving sideways.
 */
namespace DariVor.Tests;

public sealed class ContactTests : BotTest
{
    private static CharsIteractionManager Contacts => CharsIteractionManager.Instance;

    [Fact]
    public void The_racer_behind_brakes_and_shoves_the_other_on_and_only_one_report_counts()
    {
        var (ahead, behind) = (Bot(21).characterController, Bot(20).characterController);
        // The racer in front, at 21, reports first and keeps a speed offset of 0. The report from
        // the one behind, at 20, is what sets both the shove and the braking.
        Report(ahead, behind);
        Assert.Equal(0, ahead.deltaIteractionSpeed);

        Report(behind, ahead);
        Assert.Equal(Contacts.MaxAcceleration, ahead.deltaIteractionSpeed);
        Assert.Equal(Contacts.MaxBraking, behind.deltaIteractionSpeed);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-15)]
    public void A_player_who_swerves_into_a_bot_knocks_it_away(float botRoll)
    {
        var (player, bot) = SideBySide(botRoll);
        (player.velocity, bot.velocity) = (player.charRigidContainer.Right * 10, Vector3.Zero);
        Report(bot, player);
        Assert.Null(bot.BumperChar);

        Report(player, bot);
        Game.WaitUntil(() => !bot.IsOnTube, 1);
        // The bot falls on the side where it stood: a roll of 15 ends positive and -15 ends
        // negative.
        Assert.Equal(MathF.Sign(botRoll), MathF.Sign(bot.currRot));
        Assert.Equal(1, player.KilledAmount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bot_that_swerves_into_the_player_wins_unless_the_player_is_boosting(bool isBoosting)
    {
        var (player, bot) = SideBySide(15);
        (player.velocity, bot.velocity) = (Vector3.Zero, player.charRigidContainer.Right * -5);
        if (isBoosting)
            player.Boost(null, 1, useVFX: false);
        Report(player, bot);
        Game.Seconds(0.3f);

        // Boosting flips both results: the bot leaves the tube and the player is not turned below
        // -1. In either case the player stays on.
        Assert.Equal(isBoosting, !bot.IsOnTube);
        Assert.Equal(!isBoosting, player.currRot < -1);
        Assert.True(player.IsOnTube);
    }

    [Fact]
    public void Head_on_shield_hits_throw_bots_out_and_leave_the_players_velocity_alone()
    {
        Contacts.Init();
        var player = Player(20);
        player.velocity = Vector3.Zero;
        // The first hit only records that it came from the front.
        Contacts.PlayerBotCollidedOnShield(Bot(21).characterController.charRigidController);
        var bot = Bot(21).characterController;
        bot.velocity = Vector3.Zero;
        Contacts.PlayerBotCollidedOnShield(bot.charRigidController);

        Assert.Equal(Vector3.Zero, player.velocity);
        Game.WaitUntil(() => !bot.IsOnTube, 0.2f);
    }

    private static void Report(CharController reporter, CharController other) =>
        Contacts.CharsCollided(reporter.charRigidController, other.charRigidController);

    private (CharController Player, CharController Bot) SideBySide(float botRoll)
    {
        Contacts.Init();
        var (player, bot) = (Player(20), Bot(20, botRoll).characterController);
        // Both are paused while the half second passes, so they are still level at 20 when
        // checking starts.
        player.Pause(true);
        bot.Pause(true);
        Game.Seconds(0.5f);
        player.Pause(false);
        bot.Pause(false);
        Contacts.StartChecking();
        return (player, bot);
    }
}
