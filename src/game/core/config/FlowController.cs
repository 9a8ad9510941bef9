namespace DariVor.FTUE;

/// <summary>Tells which parts of the meta game the player has unlocked so far.</summary>
public sealed class FlowController : SingletonMB<FlowController>
{
    public const string GAME_COUNT_KEY = "GAME_COUNT";

    private static readonly PlayerPrefsInt GameCount = new(GAME_COUNT_KEY);
    private static bool _isPlayedBased;

    public required FlowConfiguration FlowConfiguration { get; init; }

    private static FlowRemoteConfiguration Remote => FeatureManager.Configuration.Flow.Config;
    private static int RaceNumber => FeatureManager.CurrentLevel - 1;

    /// <summary>A count of games below 0, from a damaged save, is none.</summary>
    public static int GetCurrentLevel() => _isPlayedBased ? Math.Max(GameCount.Value, 0) : RaceNumber;

    /// <summary>Whether every one of <paramref name="features"/> is unlocked now.</summary>
    public bool IsFeatureFlowEnabled(Feature features) =>
        GetFlowLevel(GetCurrentLevel()) is { } level && (features & ~level.Features) == Feature.None;

    public FlowLevel? GetFlowLevel(int level)
    {
        var levels = FlowConfiguration.FlowLevels;
        for (var i = levels.Count - 1; i >= 0; i--)
        {
            if (levels[i].Level <= level)
                return levels[i];
        }
        Log.Error($"Flow level not found for level {level}");
        return null;
    }

    /// <summary>The position in the list, not the level, of the first entry that allows the rating prompt.</summary>
    public int GetAppRaterFirstTimeAppearance() =>
        Math.Max(0, FlowConfiguration.FlowLevels.FindIndex(level => level.Features.HasFlag(Feature.AppRating)));

    protected override void OnCreated()
    {
        base.OnCreated();
        FlowConfiguration.ImportFromJson(Remote.Json);
    }

    protected override void OnFirstFrame()
    {
        _isPlayedBased = Remote.IsPlayedBased;
        Listen(() => ref EventBus.OnGameCompleted, OnGameCompleted);

        // A player who is switched to counting games keeps the progress already made.
        if (_isPlayedBased && !GameCount.HasValue && RaceNumber > 1)
            GameCount.Value = RaceNumber;
    }

    private void OnGameCompleted() => GameCount.Value = Math.Max(GameCount.Value, 0) + 1;
}
