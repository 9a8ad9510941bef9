namespace DariVor.Features.EndlessMode;

/// <summary>The generator of the endless mode: a track without a finish, built round the player during the run.</summary>
public sealed partial class EndlessModeManager
    : SingletonMB<EndlessModeManager>,
        ILevelGenerator,
        ILevelSettingProvider,
        IPathFallowListener
{
    private const float SettleSeconds = 0.12f;

    private bool _isPlaying;
    private Node? _groundPlane;

    public required EndlessModeConfiguration Configuration { get; init; }
    public required LevelSetting LevelSetting { get; init; }
    public required Template<PlayerChaser> ChaserTemplate { get; init; }
    public Atmosphere? Skybox { get; init; }

    /// <summary>From the line-up of a run until it is cleared.</summary>
    public PlayerChaser? Chaser { get; private set; }

    public bool IsEventAvailable => Remote.IsEventAvailable;
    public string EventStartDateCron => Remote.EventStartDateCron;
    public DateTime EventEndDate => Remote.EventEndDate;

    private static EndlessModeRemoteConfiguration Remote => FeatureManager.Configuration.EndlessMode.Config;
    private static bool IsEndless => LevelManager.Instance.Mode == LevelMode.Endless;
    private static CharController Player => PlayerController.Instance.characterController;

    public void StartEndlessRace() => UnderCover(EnterRun);

    public void RestartEndlessRace() =>
        UnderCover(() =>
        {
            GameManager.Instance.OnEndlessReplayClick();
            EnterRun();
        });

    public void LeaveEndlessMode() => UnderCover(GameManager.Instance.OnExitFromFailureClick);

    public void FinishEndlessRace()
    {
        AnalyticsController.EndlessGameEnd();
        // The screen compares the run with the best score, which clearing then replaces.
        UIManager.Instance.OpenScreen<EndlessLeaderboardScreen>();
        Clear();
        EventBus.OnGameCompleted?.Invoke();
    }

    public void Generate() => GenerateAsync().Forget();

    public void OnRaceStart(int raceNum)
    {
        if (!IsEndless)
            return;
        RemovedDistance = _lastCoinsSpawnDistance = _lastJumpChunkSpawnDistance = 0;
        _patternIndex = -1;
        _obstacleSpawnDistance = Configuration.ObstacleMaxDistance;
        StartTimers();
        Chaser = ChaserTemplate.Instantiate(Node);
        Chaser.Initialize(Configuration);
    }

    public void Clear()
    {
        if (_isPlaying && CurrentScore > BestScore)
            _bestScore.Value = CurrentScore;
        _isPlaying = false;
        _groundPlane?.Destroy();
        _groundPlane = null;
        Chaser?.Node.Destroy();
        Chaser = null;
        ClearItems();
        ClearTrack();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(() => ref EventBus.OnRaceStart, StartPlaying);
        Listen(() => ref EventBus.OnDie, OweTheRun);
        Listen(() => ref EventBus.OnRevive, GoOnOwingNothing);
    }

    // A fall ends the run unless it is revived, so its coins are owed from the fall on, while the offer and the
    // board that follows it wait; the board pays them.
    private static void OweTheRun()
    {
        if (IsEndless)
            CoinSettlement.Instance.OweRace(CoinPlacements.Run);
    }

    // Revived, the run goes on as any run does, and owes its coins at its next fall.
    private static void GoOnOwingNothing()
    {
        if (IsEndless)
            CoinSettlement.Instance.Forget();
    }

    protected override void OnFrame()
    {
        if (Tubes.Count == 0 || !IsEndless)
            return;
        var position = Player.GetCurrentPosition();
        MoveGroundPlane(position);
        if (!GameManager.GameStarted)
            return;
        if (Player.IsOnTube)
            DropTubesBehind(position);
        ExtendTrack(position);
        LayCoins();
        RemoveItemsOutOfReach(position);
        if (_isPlaying)
            KeepBotsNear(position);
    }

    private static void UnderCover(Action rebuild)
    {
        LevelManager.Instance.SetLevelLoaded(false);
        LoadingView.Show(rebuild, () => LevelManager.Instance.IsLoaded);
    }

    private static void EnterRun()
    {
        UIManager.Instance.Clean();
        NavigationBar.Instance.Hide(clean: true);
        LevelManager.Instance.SwitchToEndless();
        AnalyticsController.EndlessGameStart();
    }

    private async Task GenerateAsync()
    {
        await WorldManager.Instance.UnloadWorldEnvironment();
        PowerUpsManager.Instance.CleanPowerUps();
        LayStartTrack();
        LayFirstCoins();
        _groundPlane ??= Configuration.GroundPlane.Instantiate(Node);
        await Delay.Seconds(SettleSeconds);
        if (Skybox is not null)
            RenderSettings.Atmosphere = Skybox;
        GameManager.Instance.WorldEnvironmentsReady();
    }

    private void StartPlaying()
    {
        if (!IsEndless)
            return;
        _isPlaying = true;
        _lastJumpTime = Time.Now;
        Chaser?.StartFollow();
    }

    // It keeps its height under a player in the air, who can so fall onto it.
    private void MoveGroundPlane(Vector3 player)
    {
        if (_groundPlane is null || !Player.CharacterAlive)
            return;
        var height = Player.IsOnTube ? player.Y + Configuration.GroundPlaneOffset : _groundPlane.Position.Y;
        _groundPlane.Position = player with { Y = height };
    }
}
