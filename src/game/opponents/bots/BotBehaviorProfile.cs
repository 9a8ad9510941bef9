namespace DariVor.Features.Opponents;

/// <summary>A bot's temperament. Each kind of driver knows its own kind of profile.</summary>
public record BotBehaviorProfile(string Name);
