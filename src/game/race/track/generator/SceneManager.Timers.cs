/*
 * Runs three routines that send items onto the track during a race. OnRaceStart restarts the
 * booster loop directly, while the boxes and the gem start from the race-start event and stop at
 * the game-completed event. Each routine is held in a field so that it can be stopped before the
 * track goes. Boxes and the gem are kept to the normal mode; boosters depend only on the race's
 * own switch.
 */
namespace Trindle;

// The timers that put boost pads, power-up boxes and the gem ahead of the player during a race.
public sealed partial class SceneManager
{
    private readonly List<BoosterController> m_Boosters = [];
    private Routine? boosterTimer;
    private Routine? boxTimer;
    private Routine? gemTimer;

    public required Template<BoosterController> BoosterTemplate { get; init; }
    public required (float Min, float Max) BoosterSpawnTimerSeconds { get; init; }

    public bool IsGemSpawned { get; set; }

    private static bool IsNormalMode => LevelManager.Instance.Mode == LevelMode.Normal;

    public static bool IsPowerupFeatureEnabled() => PowerUpsManager.IsEnabled;

    public void OnRaceStart(int raceNum)
    {
        // The old loop is stopped first, or two loops would drop pads at once; with boosters off,
        // none runs afterwards.
        boosterTimer?.Stop();
        if (RaceManager.Instance.BoostersEnabled)
            boosterTimer = StartRoutine(SpawnBoosters());
    }

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnRaceStart, SpawnPowerups);
        Listen(() => ref EventBus.OnRaceStart, SpawnGem);
        Listen(() => ref EventBus.OnGameCompleted, StopSpawningPowerups);
        Listen(() => ref EventBus.OnGameCompleted, StopSpawningGem);
    }

    private IEnumerator<Wait> SpawnBoosters()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Game.Range(BoosterSpawnTimerSeconds.Min, BoosterSpawnTimerSeconds.Max));
            // A player who is boosting when the wait ends gets no pad, and a new random wait
            // begins.
            if (!PlayerController.Instance.characterController.IsBoosting)
                m_Boosters.Add(BoosterController.Spawn(BoosterTemplate, Node));
        }
    }

    private void RemoveBoosters()
    {
        boosterTimer?.Stop();
        foreach (var booster in m_Boosters)
            booster.Node.Destroy();
        m_Boosters.Clear();
    }

    private void SpawnPowerups()
    {
        // A routine already held is not started again; StopSpawningPowerups clears the field,
        // which lets the next race start one.
        if (IsNormalMode && PowerUpsManager.Instance.canSpawnPowerup && IsPowerupFeatureEnabled())
            boxTimer ??= StartRoutine(SpawnBoxes());
    }

    private IEnumerator<Wait> SpawnBoxes()
    {
        yield return Wait.Until(() => GameManager.GameStarted);
        yield return Wait.For(PowerUpsManager.Instance.SpawnPowerUps(Node));
    }

    private void StopSpawningPowerups()
    {
        boxTimer?.Stop();
        boxTimer = null;
    }

    private void SpawnGem()
    {
        if (!FeatureManager.Configuration.HybridMeta || !IsNormalMode || IsGemSpawned)
            return;
        // Set when the wait begins, not when the gem appears, so a second race start cannot queue
        // another gem. DestroyCurrentGems resets it.
        IsGemSpawned = true;
        gemTimer = StartRoutine(SpawnGemLater(RaceGemManager.Instance));
    }

    private IEnumerator<Wait> SpawnGemLater(RaceGemManager gems)
    {
        yield return Wait.Seconds(Rng.Game.Range(gems.SpawnTimeMinMax.Min, gems.SpawnTimeMinMax.Max));
        gems.SpawnGem(Node);
    }

    private void StopSpawningGem()
    {
        // This removes gems already out, and stopping the timer cancels one still waiting to
        // appear.
        RaceGemManager.Instance.DestroyCurrentGems();
        gemTimer?.Stop();
    }
}
