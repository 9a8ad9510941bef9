/*
 * Derives the player's rank and step from the experience balance and keeps both in preferences.
 * UpdateState recounts the reached steps, rebuilds CompletedSteps from those not yet marked as
 * played, then tells the listeners. ShowScene hands that list to the tower, and CompleteStep takes
 * a step off it and marks it. Initialize must come first, since the ladder has no steps before it.
 */
namespace DariVor.Features.Leagues;

/// <summary>The player's place on the ladder, which follows from the experience balance.</summary>
public sealed partial class LeaguesManager : SingletonMB<LeaguesManager>
{
    public const string DefaultRankId = "rank_0";
    public const int DefaultStepIndex = 0;

    private const string KeyPrefix = "DariVor.Features.Leagues.";
    private const int LargestPlainXp = 9999;

    private readonly PlayerPrefsString _currentRank = new(KeyPrefix + "CurrentRank", DefaultRankId);
    private readonly PlayerPrefsInt _currentStep = new(KeyPrefix + "CurrentStep", DefaultStepIndex);
    private readonly PlayerPrefsBool _isFirstTimeUserExperienceComplete = new(
        KeyPrefix + "IsFirstTimeUserExperienceComplete"
    );

    /// <summary>With whether a change of the balance caused it.</summary>
    public Action<bool>? StateUpdated;

    public required LeaguesConfiguration Configuration { get; init; }
    public required LeaguesSceneView SceneView { get; init; }

    /// <summary>Reached, but not yet played on the tower; in ladder order.</summary>
    public List<LeaguesStepData> CompletedSteps { get; } = [];

    public IReadOnlyList<LeaguesStepData> Steps => Configuration.Steps;
    public LeaguesRankData CurrentRank => Configuration.GetRankData(_currentRank.Value) ?? Configuration.Ranks[0];
    /// <summary>
    /// The stored number counts the reached steps and indices start at 1, so it names the last one
    /// reached; 0 finds nothing and gives null.
    /// </summary>
    public LeaguesStepData? CurrentStep => Configuration.GetStepData(_currentStep.Value);
    public int CurrentXpBalance => CurrencyManager.Instance.GetBalance(CurrencyType.XP);
    public bool IsFirstTimeUserExperienceComplete => _isFirstTimeUserExperienceComplete.Value;
    public bool IsPendingCompletedSteps => CompletedSteps.Count > 0;
    public bool IsPendingCompletedRank => CompletedSteps.Exists(step => step.IsRankStep);
    public bool IsPendingCompletedReward => CompletedSteps.Exists(step => !step.IsRankStep);

    /// <summary>
    /// Stops at the first total above the balance, which relies on totals that don't fall along the
    /// ladder. With totals of 620 and 940, a balance of 700 reaches one step.
    /// </summary>
    private IEnumerable<LeaguesStepData> ReachedSteps =>
        Steps.TakeWhile(step => step.TotalXpRequired <= CurrentXpBalance);

    public static string FormatXp(int xp) => xp <= LargestPlainXp ? $"{xp}" : $"{xp:N0}";

    public void UpdateState(bool onXpBalanceChanged)
    {
        ValidateCurrentRank();
        CheckStepsCompletion();
        StateUpdated?.Invoke(onXpBalanceChanged);
    }

    /// <summary>
    /// A step counts once: a repeated call, or one for a step that isn't pending, saves and tracks
    /// nothing.
    /// </summary>
    public void CompleteStep(LeaguesStepData step)
    {
        if (step.IsCompleted.Value || !CompletedSteps.Remove(step))
            return;
        step.IsCompleted.Value = true;
        AnalyticsController.TrackLeaguesStepCompleted(step);
    }

    public void OpenLeaguesScreen(bool showLoadingView)
    {
        if (showLoadingView)
        {
            // The callback enters this method again with false, which skips the branch and opens
            // the screen behind the loading view.
            LoadingView.Show(() => OpenLeaguesScreen(false));
            return;
        }
        UIManager.Instance.Clean();
        NavigationBar.Instance.Hide(clean: true);
        UIManager.Instance.OpenScreen<LeaguesScreen>();
    }

    public void ShowScene()
    {
        SceneView.Enable();
        if (IsPendingCompletedSteps)
            SceneView.StartStepCompletionSequence(CompletedSteps);
        else
        {
            SceneView.UpdateProgress();
            SceneView.ReFocusCamera(instant: true);
        }
        _isFirstTimeUserExperienceComplete.Value = true;
    }

    public void ShowFirstTimeUserExperience()
    {
        ShowScene();
        SceneView.ShowFirstTimeUserExperience();
    }

    public void HideScene() => SceneView.Disable();

    public void ResetProgress()
    {
        CurrencyManager.Instance.RemoveBalance(CurrencyType.XP, CurrentXpBalance, TransactionPlacement.NULL);
        _isFirstTimeUserExperienceComplete.Value = false;
        // Cleared marks let the steps play again when the player reaches them anew.
        foreach (var step in Steps)
            step.IsCompleted.Value = false;
        UpdateState(false);
        SceneView.UpdateProgress();
    }

    protected override void OnFirstFrame() => Initialize();

    private void Initialize()
    {
        // The ladder must exist before the rank is checked and the tower is built from it.
        // Listening starts last, so a balance change finds both ready.
        Configuration.Initialize(FeatureManager.Configuration.Leagues.Config);
        ValidateCurrentRank();
        CheckStepsCompletion();
        LeaguesWidgetController.Instance.Initialize();
        SceneView.Build(Configuration);
        SceneView.Disable();
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
    }

    /// <summary>
    /// Works downwards too: a smaller balance lowers the stored rank and step, while the steps'
    /// played marks stay.
    /// </summary>
    private void ValidateCurrentRank()
    {
        var rankId = ReachedSteps.LastOrDefault(step => step.IsRankStep)?.RankId ?? DefaultRankId;
        var reached = ReachedSteps.Count();
        if (_currentRank.Value != rankId)
            _currentRank.Value = rankId;
        if (_currentStep.Value != reached)
            _currentStep.Value = reached;
    }

    private void CheckStepsCompletion()
    {
        CompletedSteps.Clear();
        CompletedSteps.AddRange(ReachedSteps.Where(step => !step.IsCompleted.Value));
    }

    private void OnCurrencyBalanceChanged(CurrencyType type, int quantity, Node? origin)
    {
        if (type != CurrencyType.XP)
            return;
        // The state is rebuilt from the balance itself, not from quantity. Away from the main
        // menu, a new rank just waits in CompletedSteps.
        UpdateState(true);
        if (IsPendingCompletedRank && UIManager.Instance.CurrentScreen is MainMenuScreen)
            OpenLeaguesScreen(true);
    }
}
