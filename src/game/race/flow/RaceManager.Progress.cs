/*
 * Keeps the race's number, settings and score, and decides whether its track is replayed. InitRace
 * calls LoadData and then CalculateRaceHardness, which relies on the number just loaded, before
 * the track is generated. SaveData runs once the world is ready and stores what the next LoadData
 * compares against. Scores are added to a total in the player prefs, apart from the race settings.
 */
using Zuntra.Meta;

namespace DariVor.Features.Race;

public sealed partial class RaceManager
{
    private const int PlainRaces = 2;
    private const int LeastScore = 10;

    private static readonly PlayerPrefsInt Score = new("Score");

    public required float defaultSceneLength;
    public required int defaultBotsNumber;

    /// <summary>
    /// Kept so that DoubleAssignPoints can add the same score again.
    /// </summary>
    private int lastRaceScore;

    public int RaceNumber
    {
        get;
        set
        {
            if (field == value)
                return;
            // Stored before the event, so listeners that read RaceNumber get the new value;
            // setting an equal number raises nothing.
            field = value;
            EventBus.OnLevelNumberChanged?.Invoke(value);
        }
    }

    public int Level => RaceNumber + 1;
    public float SceneLength { get; private set; }
    /// <summary>
    /// Used for the grid only outside Normal and Endless, which have their own counts.
    /// </summary>
    public int BotsAmount { get; private set; }
    public bool ObstaclesEnabled { get; private set; }
    public bool BoostersEnabled { get; private set; }
    public RaceSettings RaceSettings { get; private set; } = new();

    /// <summary>Whether the generator draws a new track, rather than replaying the saved one.</summary>
    public bool GenerateNewScene { get; private set; } = true;

    /// <summary>
    /// RaceNum counts from 0 and the threshold from 1: with a threshold of 5, scores are sent from
    /// RaceNum 4 on.
    /// </summary>
    private bool IsWorldwideScoreKept =>
        FeatureManager.Configuration.HybridMeta.Config is { WorldwideLeaderboardEnabled: true } meta
        && RaceSettings.RaceNum + 1 >= meta.WorldwideLeaderboardFirstTimeAppearance;

    public static void MissionsReport(int playerPos, bool isWinRace)
    {
        MissionsReportController.ReportMission(MissionsType.Race_Rank, (MissionsReportParamType.Rank, $"{playerPos}"));
        // The rank is reported for every result, the missions below only for a win.
        if (!isWinRace)
            return;
        if (ScoreManager.Instance.FreeJumps == 0)
            MissionsReportController.ReportMission(MissionsType.WinRace_NoJump);
        ReportWinWith(CardType.Character, MissionsType.WinRace_Character, MissionsReportParamType.Character_Name);
        ReportWinWith(CardType.Floatie, MissionsType.WinRace_Floatie, MissionsReportParamType.Floaty_Name);
        ReportWinWith(CardType.Glider, MissionsType.WinRace_Glider, MissionsReportParamType.Glider_Name);

        static void ReportWinWith(CardType card, MissionsType type, MissionsReportParamType name) =>
            MissionsReportController.ReportMission(
                type,
                (name, CardManager.Instance.GetSelectedCard(card)?.Settings.Name ?? "")
            );
    }

    public void LoadData()
    {
        RaceSettings = DataManager.GetRaceSettings();
        RaceNumber = RaceSettings.RaceNum;
        // A normal race replays its track if it was the last one saved: with elimination races on,
        // cup race 3 is saved as 2, and 2 + 1 matches 3, while race 4 does not match and draws a
        // new track. The neutral menu forces a new one every time.
        GenerateNewScene = LevelManager.Instance.Mode switch
        {
            LevelMode.Normal => FeatureManager.Configuration.CupRoulette.Config.UseNeutralMainMenu
                || CupManager.Instance.GetCurrentRaceNumber() != RaceSettings.LastGeneratedRaceNum + 1,
            LevelMode.Endless => RaceSettings.LastGeneratedRaceNum != RaceNumber,
            _ => true,
        };
    }

    /// <summary>Keeps the track and its colour, so that another try at the same race gets the same ones.</summary>
    public void SaveData()
    {
        var level = LevelManager.Instance;
        if (level.Mode == LevelMode.Endless)
            return;
        RaceSettings.LastSavedColor = ColorManager.Instance.CurrentColorIndex;
        // Copied into a collection of its own, so that later changes to the generator's list do
        // not reach the saved track.
        RaceSettings.lastSavedScene = [.. level.LevelGenerator.CurrentScene];
        RaceSettings.LastGeneratedRaceNum = EliminationRaceManager.IsEnabled
            ? CupManager.Instance.GetCurrentRaceNumber() - 1
            : RaceNumber;
        DataManager.SetRaceSettings(RaceSettings);
    }

    public void AssignScore(int raceScore)
    {
        lastRaceScore = raceScore;
        var total = Score.Value + raceScore;
        // A total of 0 is lifted to 10, so a first race worth nothing still shows a score; a first
        // race worth 25 gives 25.
        Score.Value = total == 0 ? LeastScore : total;
        if (IsWorldwideScoreKept)
            UIManager.Instance.GetScreen<WorldwideLeaderboardScreen>()?.SetPlayerScore(Score.Value, lastRaceScore);
    }

    /// <summary>
    /// Adds the last score once more: after a race worth 40 the total has grown by 80. Each further
    /// call adds another 40.
    /// </summary>
    public void DoubleAssignPoints() => AssignScore(lastRaceScore);

    public void CalculateRaceHardness()
    {
        SceneLength = defaultSceneLength;
        BotsAmount = defaultBotsNumber;
        // Races 0 and 1 run without obstacles and boosters; from 2 on, and for any negative
        // number, both are on. SpawnObstacles can still force obstacles into a plain race.
        ObstaclesEnabled = BoostersEnabled = RaceNumber is < 0 or >= PlainRaces;
    }
}
