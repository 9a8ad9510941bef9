/*
 * Checks that the medal track on the missions screen pays each reward once, even when the game
 * stops while it is paying. The tests boot through MissionPlay, open the missions tab and let game
 * time run; two of them hand over medals with GiveMedalsReward and then quit or kill the game.
 * What was paid is read back from balances or card counts and from the claim events, so both a
 * lost reward and a repeated one show up.
 */
using static DariVor.Tests.Progression.MissionPlay;

namespace DariVor.Tests.Progression;

public sealed class MedalTrackTests
{
    /// <summary>
    /// The save already holds 6 when the game launches, and opening the tab settles it to progress
    /// 1 at multiplier 2. Still being on the missions screen afterwards shows that no pack opened.
    /// </summary>
    [Fact]
    public void A_track_left_full_starts_again_without_a_second_pack()
    {
        using var game = Boot("default", () => Store.Set("MissionsReward_Progress", 6));
        game.OpenTab<MissionsScreen>();
        game.Seconds(3);
        Assert.Equal((1, 2), (MissionsRewardManager.Instance.Progress, MissionsRewardManager.Instance.Multiplier));
        Assert.IsType<MissionsScreen>(UIManager.Instance.CurrentScreen);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1.2f, false)]
    [InlineData(3f, false)]
    [InlineData(0f, true)]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, true)]
    [InlineData(3f, true)]
    public void Quitting_or_being_killed_while_the_track_pays_loses_nothing_and_repeats_nothing(
        float after,
        bool isKilled
    )
    {
        using var game = Boot("default", () => { });
        game.OpenTab<MissionsScreen>();
        // Read before the medals are given, since both later checks measure from here: 3 medals
        // pay 250 coins and 15 gems.
        var (coins, gems) = Balances();
        MissionsManager.Instance.GiveMedalsReward(3);
        game.Seconds(after);
        if (isKilled)
            game.RelaunchAfterKill();
        else
            game.Relaunch();
        game.WaitUntilBooted();
        game.Seconds(3);
        Assert.Equal((coins + 250, gems + 15), Balances());
        // One more launch catches a reward that was paid but still counted as owed, which would be
        // paid again here.
        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal((coins + 250, gems + 15), Balances());
        Assert.Equal(["Coins 250", "Gems 15"], RewardsClaimed(game));

        static (int, int) Balances() =>
            (
                CurrencyManager.Instance.GetBalance(CurrencyType.Coins),
                CurrencyManager.Instance.GetBalance(CurrencyType.Gems)
            );
    }

    /// <summary>
    /// After 3 seconds no pack opens on return, yet the card count must have risen by the same
    /// amount as when it does.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.2f, true)]
    [InlineData(3f, false)]
    public void Quitting_as_the_track_fills_opens_its_pack_once(float after, bool isOpenedOnReturn)
    {
        using var game = Boot("default", () => { });
        game.OpenTab<MissionsScreen>();
        var cards = Copies();
        MissionsManager.Instance.GiveMedalsReward(MissionsManager.Config.ThirdRewardTarget);
        game.Seconds(after);
        game.Relaunch();
        game.WaitForClearMenu();

        game.Tap(NavigationBar.Instance.navigationSets.First(set => set.screen is MissionsScreen).tab.Node);
        game.Seconds(1);
        Assert.Equal(isOpenedOnReturn, UIManager.Instance.CurrentScreen is CardPackOpeningScreen);
        if (isOpenedOnReturn)
            game.ClickThroughPack();
        game.WaitForScreen<MissionsScreen>();
        Assert.Equal(cards + MissionsManager.Config.CardpackRewardAmount, Copies());
        Assert.Equal((0, 2), (MissionsRewardManager.Instance.Progress, MissionsRewardManager.Instance.Multiplier));
        Assert.Equal(["Coins 250", "Gems 15", "CardPack 0"], RewardsClaimed(game));

        static int Copies() => CardManager.Instance.ItemCards.Sum(card => card.CardCount.Value);
    }
}
