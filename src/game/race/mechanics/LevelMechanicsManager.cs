namespace DariVor.Features.LevelMechanics;

/// <summary>Runs the mechanics of the current cup while a track is laid.</summary>
public sealed class LevelMechanicsManager : SingletonMB<LevelMechanicsManager>
{
    /// <summary>The manager while the feature is on, else null.</summary>
    public static LevelMechanicsManager? IfEnabled => FeatureManager.Configuration.LevelMechanics ? Instance : null;

    public required LevelMechanicsConfiguration Configuration { get; init; }

    /// <summary>Of two mechanics that want the same piece, the earlier gets it.</summary>
    public required IReadOnlyList<LevelMechanicEntry> levelMechanics { get; init; }

    private static LevelMechanicsRemoteConfig Remote => FeatureManager.Configuration.LevelMechanics.Config;

    public LevelMechanicType GetActiveLevelMechanics() =>
        MechanicsOf(CupManager.Instance.CurrentCupNumber, CupManager.Instance.CurrentCup.GetProgress());

    /// <summary>What the tracks of a round of a cup bring, both counted from 1.</summary>
    public LevelMechanicType MechanicsOf(int cup, int round)
    {
        var level = cup - Remote.FirstCupsWithoutMechanics - 1;
        if (level >= 0 && Remote.DifferentMechanicsEveryRound)
            level = level * FeatureManager.Configuration.EliminationRace.Config.LevelsPerCup + round - 1;
        return Configuration.At(level);
    }

    public bool IsActive(LevelMechanicType type) => GetActiveLevelMechanics().HasFlag(type);

    public void Initialize()
    {
        foreach (var (_, mechanic) in levelMechanics)
            if (IsActive(mechanic.Type))
                mechanic.Initialize();
    }

    public void Process(
        LevelMechanicProcessingType processingType,
        TubeSceneController tube,
        LinkedList<TubeSceneController> tubes
    )
    {
        foreach (var (runsAt, mechanic) in levelMechanics)
            if (runsAt.HasFlag(processingType) && IsActive(mechanic.Type))
                mechanic.Process(tube, tubes);
    }

    public void Clear()
    {
        foreach (var (_, mechanic) in levelMechanics)
            mechanic.Dispose();
    }

    public LevelMechanic? Get(LevelMechanicType type)
    {
        foreach (var (_, mechanic) in levelMechanics)
            if (mechanic.Type == type)
                return mechanic;
        Log.Error($"LevelMechanic of type {type} not found");
        return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (FeatureManager.Configuration.LevelMechanics)
            Configuration.Override(Remote.JsonConfig);
    }
}
