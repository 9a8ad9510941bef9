using DariVor.Features.CupRoulette;

namespace DariVor.Features.Race;

// Building a race: the track, then its world, then the racers on the grid.
public sealed partial class GameManager
{
    private bool _comingFromHomeButton;

    /// <summary>Clears the race, and stays in its mode.</summary>
    public void OnEndlessReplayClick()
    {
        Level.SetLevelLoaded(false);
        EventBus.OnBackButtonClicked?.Invoke();
        GameStarted = false;
        RaceGemManager.Instance.DestroyCurrentGems();
        ResetCamera();
    }

    /// <summary>Builds the next race, which then starts without the menu.</summary>
    public void GenerateAndPlay() => StartRoutine(Restart());

    public void RemoveExistingLevel()
    {
        Opponents.DeleteBots();
        Level.LevelGenerator.Clear();
    }

    public void AllTubesAreLoaded() => _ = LoadRaceWorld();

    public void WorldEnvironmentsReady()
    {
        Race.SaveData();
        EnableTouch();
        ScoreManager.Instance.InitScore(resetCoins: true);
        StartGameIntro();
        if (_comingFromHomeButton)
            GameStartBtn();
        _comingFromHomeButton = false;
        AnnounceEnvironment();
    }

    public void SpawnObstacles(float startingPosition, bool force)
    {
        if (Race.ObstaclesEnabled || force)
            ObstacleTrampManager.Instance.Spawn(startingPosition);
    }

    public int GetBotsCountForCurrentRace() =>
        Level.Mode switch
        {
            LevelMode.Normal => Rounds.GetPlayersCount() - 1,
            LevelMode.Endless => Features.EndlessMode.Config.NumberOfOpponents,
            _ => Race.BotsAmount,
        };

    /// <summary>The player's place on the grid, counted from 1.</summary>
    public int GetPlayerPositionForCurrentRace(int total) =>
        PlaceOnTheGrid(rounds => rounds.GetMainPlayerPosition(), total);

    public float GetPlayerOffsetForCurrentRace(int place, int total) => StartingGrid.Distance(place, total);

    /// <summary>The track distance of the place furthest down the grid that the player may be given this race.</summary>
    public float GetFarthestPlayerOffset()
    {
        var total = GetBotsCountForCurrentRace() + 1;
        return GetPlayerOffsetForCurrentRace(PlaceOnTheGrid(rounds => rounds.FrontmostPlayerPosition, total), total);
    }

    /// <summary>
    /// A place on the grid, counted from 1: a cup's rounds give it, counted from 0; any other race starts the player at
    /// the back. The rounds are asked only in a cup, for the first round draws the player's place with the game's dice.
    /// </summary>
    private int PlaceOnTheGrid(Func<EliminationRaceManager, int> inACup, int total) =>
        Level.Mode == LevelMode.Normal ? inACup(Rounds) + 1 : total;

    public float GetTotalPlayersStartOffset() => StartingGrid.Length(GetBotsCountForCurrentRace() + 1);

    /// <summary>Ends once <see cref="WorldEnvironmentsReady"/> has lined the race up in its world.</summary>
    private static Task LoadRaceWorld() => WorldManager.Instance.LoadWorldEnvironment(ChooseWorld());

    private static string ChooseWorld()
    {
        if (JurassicRaceManager.Instance.IsPlaying)
            return JurassicRaceManager.Instance.JurassicWorldId;
        if (CupRouletteManager.UseNeutralMainMenu)
            return Roulette.GetWorldId();
        var isRevealed = Roulette.MustInitRaceForCupRoulette || Roulette.WasCurrentCupFailedOrLeft;
        return CupRouletteManager.IsEnabled && !isRevealed
            ? CupManager.Instance.GetPreviousCupWorldId()
            : CupManager.Instance.CurrentCup.GetWorldId();
    }

    private static void AnnounceEnvironment()
    {
        Level.SetLevelLoaded(true);
        EventBus.OnEnvironmentLoad?.Invoke();
    }

    private IEnumerator<Wait> Restart()
    {
        EventBus.OnRestartLevel?.Invoke();
        _comingFromHomeButton = true;
        yield return Wait.NextFrame;
        GameInitialized = false;
        yield return Wait.NextFrame;
        InitRace(generateLevel: true);
    }

    private void InitRace(bool generateLevel)
    {
        GameStarted = false;
        GameEndReason = GameEndReason.None;
        RemoveExistingLevel();
        Race.LoadData();
        Race.CalculateRaceHardness();
        CharsIteractionManager.Instance.Init();
        ColorManager.Instance.Init();
        if (generateLevel)
            Level.LevelGenerator.Generate();
    }

    private void StartGameIntro()
    {
        if (CupRouletteManager.UseNeutralMainMenu)
            CupManager.Instance.CurrentCup.Unlock();
        LineUp(GetBotsCountForCurrentRace());
        Level.LevelGenerator.OnRaceStart(Race.RaceNumber);
        CharsIteractionManager.Instance.StartChecking();
        HoldOnGrid();
        EventBus.OnReadyToRace?.Invoke();
        OnGameStarted?.Invoke();
    }

    private void LineUp(int bots)
    {
        Opponents.SpawnBots(bots);
        Player.InitPlayer();
        CameraRig.InitCamera();
        var place = GetPlayerPositionForCurrentRace(bots + 1);
        var offset = GetPlayerOffsetForCurrentRace(place, bots + 1);
        Opponents.InitializeBots(place, offset);
        Player.StartPlayer(offset);
        Opponents.StartBots();
    }

    private static void HoldOnGrid()
    {
        Race.Initialize();
        foreach (var racer in Race.RacingCharacters)
            racer.pathFollower.StopFollow();
        if (Features.SmartBots)
            SmartBotRubberBanding.Instance.Deactivate();
        if (Features.WideTube && Level.Mode == LevelMode.Normal)
            ApplyPlayersWideTubeFormation();
        Opponents.ActivateBots(isActive: true, enableControl: false);
        ShowPlayer(false);
        Player.DisableControl();
    }

    private static void ApplyPlayersWideTubeFormation()
    {
        for (var i = 1; i < Race.RacingCharacters.Count; i++)
            Race.RacingCharacters[i].SetCurrentRotation(StartingGrid.Roll(i));
    }
}
