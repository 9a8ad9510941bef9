/*
 * Checks how power-up levels follow from the save and the remote configuration, and what the
 * manager gives for them. Most tests pass JSON at launch, and some also write levels to Store,
 * before reading the manager's answers. Each kind's table is JSON held in a string inside other
 * JSON, which is why its quotes are escaped.
 */
using static DariVor.Features.PowerUps.PowerUpType;

namespace DariVor.Tests;

public sealed class PowerUpLevelTests
{
    private static PowerUpsManager Manager => PowerUpsManager.Instance;

    [Fact]
    public void Levels_bought_on_cards_count_once_as_purchases_and_are_capped()
    {
        using var game = Launch.Booted(
            """{"PowerUpsRemoteConfiguration": {"IsV2": true, "FreezeConfigurationJson": "{\"EffectAmountToAdd\": [2, 1, 0.5]}"}}"""
        );
        Assert.Equal([Freeze, RubberDuck], Manager.GetUnlockedPowerUps());

        game.Relaunch(save: () =>
        {
            Store.Delete("PowerUpAdjusted");
            Store.Set("PowerUpFreeze", 3);
            Store.Set("PowerUpGiant", 2);
        });
        game.WaitUntilBooted();
        // The second relaunch changes nothing in the save, so it shows that another boot leaves
        // the corrected levels alone.
        game.Relaunch();
        game.WaitUntilBooted();

        Assert.Equal(4, Manager.powerUpsV2UpgradeCount);
        Assert.Equal(2, Store.GetInt("PowerUpFreeze"));
        // 3.5 is 2 + 1 + 0.5. Levels count from 0, so three amounts end at level 2, and the saved
        // 3 comes back as 2.
        Assert.Equal(3.5f, Manager.GetFreezeTime());
    }

    [Fact]
    public void A_kind_of_a_single_level_is_unlocked_by_a_purchase_and_is_then_done()
    {
        using var game = Launch.Booted(
            """{"PowerUpsRemoteConfiguration": {"IsV2": true, "GhostConfigurationJson": "{\"EffectAmountToAdd\": [6]}"}}"""
        );
        // With the other kinds at their highest level, Ghost is all that a random upgrade can
        // still pick.
        foreach (var kind in PowerUpsManager.Kinds.Where(kind => kind != Ghost))
            Store.Set(PowerUpsManager.GetPlayerPrefPowerUpKey(kind), Manager.GetPowerUpV2MaxLevel(kind));

        Assert.False(Manager.AreAllPowerUpsV2MaxedOut());
        // Its unlock is no upgrade: a mission to upgrade has nothing to ask for.
        Assert.Equal("", Manager.GetUpgradablePowerUpV2(1, isGenericParam: false));
        Manager.UpgradeRandomPowerUpLevel(None);
        Assert.Equal((false, true), (Manager.IsPowerUpV2Locked(Ghost), Manager.AreAllPowerUpsV2MaxedOut()));
    }

    [Fact]
    public void Cards_that_were_never_shown_give_their_remote_amounts_and_only_the_giants_is_cut()
    {
        const string Table = """{\"PowerUpLevels\": [{\"price\": 0, \"upgradeAmount\": 4.7}]}""";
        using var game = Launch.Booted(
            $$$"""{"PowerUpsRemoteConfiguration": {"FreezeConfigurationJson": "{{{Table}}}", "GiantConfigurationJson": "{{{Table}}}"}}"""
        );

        // Both kinds get the same 4.7, so the difference is the cut: Giant drops the fraction and
        // Freeze keeps it.
        Assert.Equal((4.7f, 4f), (Manager.GetFreezeTime(), Manager.GetGiantTime()));
    }

    [Fact]
    public void Draws_leave_out_locked_kinds_and_never_repeat()
    {
        using var game = Launch.Booted();

        // Two kinds are unlocked, so a draw that may not repeat the last one has to alternate.
        Assert.Equal(
            [RubberDuck, Freeze, RubberDuck, Freeze],
            Enumerable.Range(0, 4).Select(_ => Manager.GetPowerUp())
        );
    }

    [Fact]
    public void The_tracker_lists_the_eight_kinds_and_ignores_the_rest()
    {
        var tracker = new PowerupTracker();
        foreach (var type in new[] { Magnet, Freeze, None, Freeze, LockedPlaceholder })
            tracker.AddCount(type, 1);

        // Freeze counts 2 and Magnet 1, giving 3; None and LockedPlaceholder add nothing.
        Assert.Equal(("[2, 0, 0, 0, 0, 1, 0, 0]", 3), (tracker.ToString(), tracker.GetTotalCount()));
    }
}
