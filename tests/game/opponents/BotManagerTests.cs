/*
 * Checks how the bots of a race are chosen and lined up, and what becomes of them when they fall,
 * freeze, are moved or are deleted. Apart from the test of the mix, the tests start a race in a
 * booted game and act on BotManager's bots, each a BotController that steers a CharController.
 * Throw makes a bot fall clear of the track. From then on a kinematic body means that it lies
 * where it fell, and IsOnTube that it is back in the race, so tests wait for the first before they
 * disturb a fallen bot.
 */
using DariVor.Content.Opponents;

namespace DariVor.Tests;

public sealed class BotManagerTests
{
    private static BotManager Manager => BotManager.Instance;

    /// <summary>
    /// The expected letters are in alphabetical order, not in the order dealt: CNPPPPP stands for
    /// one C, one N and five P. In cup 8, round 9 gives the same field as round 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 4, "PPPP")]
    [InlineData(true, 7, 2, 7, "CNPPPPP")]
    [InlineData(true, 8, 2, 7, "ACCCCNN")]
    [InlineData(true, 8, 9, 7, "ACCCCNN")]
    [InlineData(false, 1, 2, 3, "NNN")]
    [InlineData(false, 2, 0, 10, "ACCNNNPPPP")]
    public void A_field_is_mixed_by_cup_and_round(bool isSmart, int cup, int round, int count, string expected)
    {
        using var game = Launch.Booted($$"""{ "SmartBotsRemoteConfig": { "IsEnabled": {{Json.Write(isSmart)}} } }""");
        var mix = BotManager.GetProfileDistributionForRace(cup, round)!;

        Assert.Equal(expected, string.Concat(ProfileMix.Deal(mix, [.. "PNCA"], count).Order()));
        // A negative round has no mix at all, and gives null instead of an empty one.
        Assert.Null(BotManager.GetProfileDistributionForRace(cup, -1));
    }

    [Fact]
    public void Bots_take_the_slots_behind_and_ahead_of_the_player()
    {
        using var game = Launch.Booted();
        game.StartRace();
        Manager.OverrideBotsCount(5);
        Manager.SpawnBots(31);
        Manager.InitializeBots(playerPosition: 3, playerOffset: 100);

        // Slots lie 5 apart around the player at 100. Position 3 puts three bots behind, at 95, 90
        // and 85, and the two left over ahead, at 105 and 110.
        Assert.Equal([95, 90, 85, 105, 110], Manager.Bots.Select(bot => bot.SpawnOffset));
    }

    [Fact]
    public void The_bot_that_leads_from_the_grid_wears_the_crown()
    {
        using var game = Launch.Booted();
        game.StartRace();

        var crowned = RaceManager.Instance.RacingCharacters.Select(racer =>
            racer.charVisualController.humanoidController!.Crown.ActiveSelf
        );
        // Just the first racer in the list may be crowned. The list holds one racer more than
        // there are bots, as the player is in it too.
        Assert.Equal([true, .. Enumerable.Repeat(false, Manager.Bots.Count)], crowned);
    }

    [Fact]
    public void A_bot_that_falls_while_the_player_is_down_rejoins_the_race_behind_them()
    {
        // The long countdown keeps the player down through the 15 seconds waited below.
        using var game = Launch.Booted("""{ "HybridMetaRemoteConfiguration": { "ReviveCountDownDuration": 60 } }""");
        game.StartRace();
        game.Fall();
        var bot = Throw(Manager.Bots[0]);
        RaceManager.Instance.RecordGameStatus();
        game.Seconds(15);
        // Still lying and still in the scene: while the player is down, the bot is neither revived
        // nor removed.
        Assert.True(bot.rb.IsKinematic && bot.Node.ActiveSelf);

        game.Revive();
        game.WaitUntil(() => bot.IsOnTube, 5.1f);
        Assert.InRange(Autopilot.Distance - bot.TrackDistance, 9, 16);
        // Nobody may stand on the tube without following its path, for such a bot would stay where
        // it is for the rest of the race.
        Assert.All(
            Manager.Bots,
            rival => Assert.True(rival.characterController is { IsOnTube: false } or { pathFollower.IsFollowing: true })
        );
    }

    [Fact]
    public void A_bot_whose_drop_ahead_ends_on_the_ground_is_revived()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var bot = Manager.Bots[0];
        bot.LandAheadPlayer(0);

        // The drop is cut short, and never lands.
        bot.characterController.StopAllRoutines();
        // Reports the fall by hand, as the stopped drop can no longer do so.
        bot.characterController.m_GameOverTriggeredCallback?.Invoke();
        game.Seconds(5.1f);

        Assert.True(bot.characterController.IsOnTube);
    }

    [Fact]
    public void The_end_of_a_freeze_leaves_a_fallen_bot_lying_until_its_revive()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var bot = Manager.Bots[0];
        var racer = Throw(bot);
        game.WaitUntil(() => racer.rb.IsKinematic, 3);
        // Taken once the body is at rest, so that any later difference comes from the freeze and
        // not from the fall.
        var (place, distance) = (racer.GetCurrentPosition(), racer.TrackDistance);

        bot.StarFreezing(IceBlock.Template);
        bot.Unfreeze();
        game.Seconds(1);

        Assert.Equal((true, place, distance), (racer.rb.IsKinematic, racer.GetCurrentPosition(), racer.TrackDistance));
        // With the second above, this makes 5.5 seconds, by which time the revive must have come
        // in spite of the freeze.
        game.Seconds(4.5f);
        Assert.True(racer.IsOnTube);
    }

    [Fact]
    public void A_fallen_bot_is_not_dropped_ahead_to_be_pulled_back_at_its_revive()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var bot = Manager.Bots[0];
        var racer = Throw(bot);
        game.WaitUntil(() => racer.rb.IsKinematic, 3);

        bot.LandAheadPlayer(0);
        game.Seconds(2);
        // The drop ahead is passed over for a bot that lies fallen; it would otherwise be on the
        // tube by now.
        Assert.False(racer.IsOnTube);

        game.WaitUntil(() => racer.IsOnTube, 3.5f);
        // The difference is positive when the bot is behind: it comes back 9 to 16 behind the
        // player, not ahead where the drop would have put it.
        Assert.InRange(Autopilot.Distance - racer.TrackDistance, 9, 16);
    }

    [Fact]
    public void A_fallen_bot_is_not_lined_up_behind_a_leading_player_before_its_revive()
    {
        // A revive after 60 seconds cannot fall within the 8 waited below, so a bot found on the
        // tube would have been put there by the rubber banding.
        using var game = Launch.Booted(
            """{ "SmartBotsRemoteConfig": { "IsEnabled": false, "BotsReviveDuration": 60 } }"""
        );
        game.StartRace();
        // A small field, which the chasers of one pass reach to its end.
        foreach (var extra in Manager.Bots[3..])
        {
            // Taken off the listener before its node is destroyed, or the listener would be left
            // with a follower whose bot is gone.
            LevelManager.Instance.PathFallowListener.RemoveFollower(extra.characterController.pathFollower);
            extra.Node.Destroy();
        }
        Manager.Bots.RemoveRange(3, Manager.Bots.Count - 3);
        // Comes after the list is cut, so that the race is set up with the three bots that remain.
        RaceManager.Instance.Initialize();
        Manager.PauseBots(true);
        var racer = Throw(Manager.Bots[0]);
        game.WaitUntil(() => racer.rb.IsKinematic, 3);

        RubberBandingManager.Instance.StartRace();
        game.Seconds(8);

        Assert.False(racer.IsOnTube);
        // The field is paused, so the chasers did not ride this far by themselves. It shows that
        // the line-up took place and passed over the fallen bot alone.
        Assert.All(Manager.Bots[1..], chaser => Assert.True(chaser.characterController.TrackDistance > 100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frozen_bot_that_is_moved_up_to_the_player_thaws(bool isDroppedAhead)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var bot = Manager.Bots[0];
        bot.StarFreezing(IceBlock.Template);

        if (isDroppedAhead)
            bot.LandAheadPlayer(0);
        else
            bot.RepositionBehindPlayer(Autopilot.Distance - 10);
        game.Seconds(1.2f);

        var racer = bot.characterController;
        Assert.True(racer is { IsOnTube: true, pathFollower.IsFollowing: true, charRigidController.IsFrozen: false });
        // Clearing the frozen state is not enough; the block of ice has to be gone from the racer
        // as well.
        Assert.Null(racer.Node.GetInChildren<IceBlock>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bot_that_comes_down_while_the_field_is_held_waits_where_it_lands(bool isDroppedAhead)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var bot = Manager.Bots[0];
        var racer = bot.characterController;
        if (isDroppedAhead)
            bot.LandAheadPlayer(0);
        else
            racer.RoofTriggered();

        // The hold begins while the bot is still in the air, so it must be observed on landing and
        // not just by bots already riding.
        Manager.PauseBots(true);
        game.WaitUntil(() => racer.IsOnTube, 3);
        var landed = racer.TrackDistance;
        game.Seconds(1);
        Assert.Equal(landed, racer.TrackDistance, 0.1f);

        Manager.PauseBots(false);
        game.Seconds(0.5f);
        // The hold must also end: half a second after the release the bot has gone more than 5
        // further.
        Assert.True(racer.TrackDistance > landed + 5);
    }

    [Fact]
    public void A_deleted_bot_is_not_revived()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var bot = Throw(Manager.Bots[0]);
        game.WaitUntil(() => bot.rb.IsKinematic);
        // Deleted while its revive is still to come. The test keeps its own reference, and waits 6
        // seconds to outlast the time in which a fallen bot is put back.
        Manager.DeleteBots();
        RaceManager.Instance.Initialize();
        game.Seconds(6);

        Assert.False(bot.IsOnTube);
    }

    /// <summary>Far from any track.</summary>
    private static CharController Throw(BotController bot)
    {
        var racer = bot.characterController;
        // The fall is started first and the racer then moved 500 to the side of the pool and 10
        // above it, so that it comes down with no tube below to land on. It is still falling on
        // return; callers that need it at rest wait for its body to turn kinematic.
        racer.RoofTriggered();
        racer.charRigidContainer.Position =
            GameManager.Instance.poolController!.Node.Position + new Vector3(500, 10, 0);
        return racer;
    }
}
