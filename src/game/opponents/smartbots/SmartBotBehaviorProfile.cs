namespace DariVor.Features.SmartBots;

public sealed record SmartBotBehaviorProfile(string Name) : BotBehaviorProfile(Name)
{
    public float MoveChance { get; init; } = 0.5f;
    public float AvoidObstaclesChance { get; init; } = 0.5f;
    public float AvoidPlayerChance { get; init; } = 0.5f;
    public float BumpChance { get; init; } = 0.5f;
    public float KillChance { get; init; } = 0.5f;
    public float JumpChance { get; init; } = 0.5f;
    public float LandChance { get; init; } = 0.5f;

    /// <summary>The chance that a bot stops short of the rim, and settles in the centre.</summary>
    public float Accuracy { get; init; } = 0.5f;

    /// <summary>Degrees of roll per second.</summary>
    public MinMaxPair MoveSpeed { get; init; }

    /// <summary>The seconds for which a bot keeps a decision.</summary>
    public MinMaxPair ReactionTime { get; init; } = new(1, 3);
}
