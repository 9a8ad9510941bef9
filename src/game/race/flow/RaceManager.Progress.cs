namespace DariVor.Features.Race;

// TODO(race): LoadData, SaveData (which stores a copy of the generator's CurrentScene) and the standings.
public sealed partial class RaceManager : SingletonMB<RaceManager>
{
    private const int PlainRaces = 2;

    public required float defaultSceneLength;
    public required int defaultBotsNumber;

    public int RaceNumber
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            EventBus.OnLevelNumberChanged?.Invoke(value);
        }
    }

    public int Level => RaceNumber + 1;
    public float SceneLength { get; private set; }
    public int BotsAmount { get; private set; }
    public bool ObstaclesEnabled { get; private set; }
    public bool BoostersEnabled { get; private set; }
    public RaceSettings RaceSettings { get; private set; } = new();

    /// <summary>Whether the generator draws a new track, rather than replaying the saved one.</summary>
    public bool GenerateNewScene { get; private set; } = true;

    public void CalculateRaceHardness()
    {
        SceneLength = defaultSceneLength;
        BotsAmount = defaultBotsNumber;
        ObstaclesEnabled = BoostersEnabled = RaceNumber is < 0 or >= PlainRaces;
    }
}
