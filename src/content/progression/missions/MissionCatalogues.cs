/*
 * Holds one table of 36 missions and turns it into the three configurations that
 * MissionsInstaller.InstallManager hands to MissionsManager. The rows are built once, when the
 * class is first used, by the Mission helper, and some are then adjusted with a with expression.
 * The public methods differ only in the types that they pass to Without, which copies the rows and
 * flags those types as retired. A retired mission stays in its list, so a number stands at the
 * same index in all three configurations.
 */
using static DariVor.Features.Missions.MissionsDifficulty;
using static DariVor.Features.Missions.MissionsRepetition;
using static DariVor.Features.Missions.MissionsType;

namespace DariVor.Content.Progression;

/// <summary>A slot cannot be skipped, so each catalogue retires the missions that its variant of the game cannot do.</summary>
public static class MissionCatalogues
{
    /// <summary>Progress is saved by number: only append. Mission N's title is the term "mission_N".</summary>
    private static readonly IReadOnlyList<MissionsSettings> All =
    [
        Mission(1, Easy, Repeated_Incrimental, Jump, Icons.Glider, 3, 5, 8) with
        {
            IsFTUE = true,
        },
        Mission(2, Easy, Repeated_Random, Speed_Boost, Icons.Speed, 3, 4, 6),
        Mission(3, Easy, Repeated_Incrimental, Landing, Icons.Landing, 2, 4, 6),
        Mission(4, Easy, Repeated_Random, Coins, Icons.Coin, 200, 300, 400),
        Mission(5, Easy, Repeated_Random, Obstacles, Icons.Warning, 3, 5),
        Mission(6, Easy, Repeated_Incrimental, Use_Powerup, Icons.Lightning, 2, 4, 6),
        Mission(7, Easy, Repeated_Random, Kill, Icons.KnockOut, 2, 3, 4),
        Mission(8, Easy, Repeated_Incrimental, Gliding, Icons.Clock, 8, 15, 25),
        Mission(9, Easy, Repeated_Random, Revive, Icons.Heart),
        Mission(10, Easy, Once, Discord, Icons.Chat),
        Mission(11, Easy, Repeated_Random, Claim_Gems, Icons.GemPair),
        Mission(12, Easy, Repeated_Random, Shark_Boost, Icons.SharkFin),
        Mission(13, Medium, Repeated_Incrimental, Race_Rank, Icons.Podium, 2, 3, 4) with
        {
            IsFTUE = true,
        },
        Mission(14, Medium, Repeated_Incrimental, Landing_Perfect, Icons.Target, 2, 4, 6),
        Mission(15, Medium, Repeated_Random, Kill, Icons.KnockOut, 6, 8, 10),
        Mission(16, Medium, Repeated_Random, Fountains, Icons.Splash, 2, 3),
        Mission(17, Medium, Repeated_Incrimental, Floating, Icons.Floatie, 60, 120, 200),
        Mission(18, Medium, Repeated_Random, Speed_Boost, Icons.Speed, 2, 3) with
        {
            InOneRace = true,
        },
        Mission(19, Medium, Repeated_Generic, Use_Powerup, Icons.Lightning, 2),
        Mission(20, Medium, Repeated_Random, WinRace_NoJump, Icons.Steering),
        Mission(21, Medium, Repeated_Random, Double_Reward, Icons.Video, 2, 3),
        Mission(22, Medium, Repeated_Incrimental, Collect_Cards, Icons.Cards, 4, 8, 12),
        Mission(23, Medium, Repeated_Random, Upgrade_Powerup, Icons.PowerUps),
        Mission(24, Medium, Repeated_Random, Claim_Coins, Icons.CoinSack),
        Mission(25, Hard, Repeated_Random, Complete_Cup, Icons.Trophy) with
        {
            IsFTUE = true,
        },
        Mission(26, Hard, Repeated_Incrimental, Race_Rank, Icons.Crown, 4, 6, 8),
        Mission(27, Hard, Repeated_Random, Kill, Icons.Skull, 2, 3) with
        {
            InOneRace = true,
        },
        Mission(28, Hard, Repeated_Incrimental, Coins, Icons.CoinChest, 1000, 1500, 2500),
        Mission(29, Hard, Repeated_Incrimental, Gems, Icons.Gem, 10, 20, 30),
        Mission(30, Hard, Repeated_Random, Landing, Icons.Landing, 2, 3) with
        {
            InOneRace = true,
        },
        Mission(31, Hard, Repeated_Generic, WinRace_Character, Icons.Shirt, 3),
        Mission(32, Hard, Repeated_Generic, WinRace_Floatie, Icons.Floatie, 3),
        Mission(33, Hard, Repeated_Generic, WinRace_Glider, Icons.Glider, 3),
        Mission(34, Hard, Repeated_Random, Collect_Cardpack, Icons.CardPack, 2, 3),
        Mission(35, Hard, Repeated_Incrimental, Landing_Perfect, Icons.Target, 8, 12, 16),
        Mission(36, Hard, Once, Upgrade_Card, Icons.ArrowUp),
    ];

    /// <summary>
    /// With no arguments the params array is empty, so Contains is false for every row and all 36
    /// missions stay in play.
    /// </summary>
    public static MissionsConfiguration Classic() => Without();

    /// <summary>
    /// Flags missions 12 (Shark_Boost) and 36 (Upgrade_Card), the only rows of these types.
    /// </summary>
    public static MissionsConfiguration SkinShop() => Without(Shark_Boost, Upgrade_Card);

    /// <summary>
    /// Flags mission 12 alone; mission 36 stays in play, as cards can be upgraded here.
    /// </summary>
    public static MissionsConfiguration SkinShopWithUpgrades() => Without(Shark_Boost);

    /// <summary>
    /// Retires by type, not by number, so one argument can flag several rows: Kill would flag 7, 15
    /// and 27. The flag is written on every copy, true or false, so an IsDepricated set in the
    /// table itself would be overwritten. The with expression leaves the rows in the table as they
    /// were, so one catalogue's flags do not reach the next.
    /// </summary>
    private static MissionsConfiguration Without(params MissionsType[] retired) =>
        new([.. All.Select(mission => mission with { IsDepricated = retired.Contains(mission.MissionsType) })]);

    /// <summary>
    /// Only MissionId tells rows apart: row 1 gets "mission_1" and the Title "Jump", but 7, 15 and
    /// 27 all get the Title "Kill". Since Title is the type's own name, renaming a MissionsType
    /// member changes it. A row that lists no goals, such as 9, gets an empty array, not null.
    /// IsFTUE and InOneRace are no parameters here, so a row that needs them adds them after the
    /// call.
    /// </summary>
    private static MissionsSettings Mission(
        int number,
        MissionsDifficulty difficulty,
        MissionsRepetition repetition,
        MissionsType type,
        Sprite icon,
        params int[] goals
    ) =>
        new()
        {
            MissionId = $"mission_{number}",
            Title = $"{type}",
            MissionsDifficulty = difficulty,
            MissionsRepetition = repetition,
            MissionsType = type,
            Icon = icon,
            Goals = goals,
        };
}
