namespace DariVor.Features.SmartBots;

/// <param name="Prefab">What every bot is made from.</param>
/// <param name="Profiles">In the order of a mix: passive, neutral, competitive, aggressive.</param>
public sealed record BotsConfiguration(Template<BotController> Prefab, IReadOnlyList<BotBehaviorProfile> Profiles);
