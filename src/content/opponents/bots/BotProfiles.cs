/*
 * Holds the four temperaments that bots are given, as one fixed list which OpponentsInstaller
 * passes to the BotManager together with the bot template. Down the list the bots bump and kill
 * more readily and steer faster. A mix refers to profiles by their position, so moving or
 * inserting an entry changes which bots a mix yields.
 */
namespace DariVor.Content.Opponents;

public static class BotProfiles
{
    /// <summary>In the order of a profile mix.</summary>
    public static IReadOnlyList<SmartBotBehaviorProfile> All { get; } =
    [
        new("Passive")
        {
            // Chances run from 0 to 1, so the zeros below rule out bumping, killing and jumping
            // for this profile.
            MoveChance = 0.3f,
            AvoidObstaclesChance = 0.3f,
            AvoidPlayerChance = 0.8f,
            BumpChance = 0,
            KillChance = 0,
            JumpChance = 0,
            LandChance = 0.8f,
            Accuracy = 0.9f,
            MoveSpeed = new(30, 50),
        },
        new("Neutral")
        {
            MoveChance = 0.5f,
            AvoidObstaclesChance = 0.5f,
            AvoidPlayerChance = 0.5f,
            BumpChance = 0.2f,
            KillChance = 0.05f,
            JumpChance = 0.05f,
            LandChance = 0.85f,
            Accuracy = 0.8f,
            MoveSpeed = new(40, 70),
        },
        new("Competitive")
        {
            MoveChance = 0.6f,
            AvoidObstaclesChance = 0.9f,
            AvoidPlayerChance = 0.5f,
            BumpChance = 0.4f,
            KillChance = 0.1f,
            JumpChance = 0.25f,
            LandChance = 1,
            Accuracy = 0.95f,
            MoveSpeed = new(70, 100),
        },
        new("Aggressive")
        {
            MoveChance = 0.8f,
            AvoidObstaclesChance = 0.7f,
            AvoidPlayerChance = 0.1f,
            BumpChance = 0.8f,
            KillChance = 0.6f,
            JumpChance = 0.15f,
            LandChance = 0.9f,
            Accuracy = 0.8f,
            MoveSpeed = new(90, 130),
        },
    ];
}
