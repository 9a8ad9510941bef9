namespace DariVor.Tests.Progression;

/// <summary>A game booted at the second cup with missions saved as a test needs them, and what they paid.</summary>
internal static class MissionPlay
{
    public static List<MissionsData?> Slots => MissionsManager.Instance.ActiveMissions;

    /// <summary>The rewards of the medal track claimed, as their kinds and amounts.</summary>
    public static List<string> RewardsClaimed(Playtest game) =>
        [
            .. game.AnalyticsEvents("Mission_reward")
                .Select(claim => claim.GetProperty("context"))
                .Select(claim =>
                    $"{claim.GetProperty("mission_reward_type")} {claim.GetProperty("mission_reward_amount")}"
                ),
        ];

    /// <summary>The one-off mission 10 in the first slot, done and waiting to be claimed.</summary>
    public static Playtest BootWithTheOneOffToClaim() =>
        Boot(
            "default",
            () =>
            {
                MissionSaves.Hold(10);
                Store.Set("MissionsData_mission_10_State", (int)MissionsState.Complete);
            }
        );

    public static Playtest Boot(string cohort, Action save)
    {
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = cohort,
                Save = () =>
                {
                    RaceSaves.ReachCup(2);
                    save();
                },
            }
        );
        game.WaitForScreen<MainMenuScreen>();
        return game;
    }
}
