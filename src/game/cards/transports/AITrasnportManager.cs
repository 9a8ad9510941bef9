namespace DariVor.Features.Cards;

// TODO(bots): Init and ValidateBotProfile, over BotManager.Bots
public sealed class AITrasnportManager : SingletonMB<AITrasnportManager>;
