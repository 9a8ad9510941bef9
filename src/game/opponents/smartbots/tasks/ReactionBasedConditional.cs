/*
 * Rolls a profile's chance and holds the answer, yes or no, until a random reaction time has
 * passed, so a tree that asks every frame does not flicker.
 */
namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>Whether a bot feels like doing something. It keeps its mind for its reaction time.</summary>
public abstract class ReactionBasedConditional(Func<SmartBotBehaviorProfile, float> chance) : BotConditional
{
    private bool _result;
    private float _nextReactionTime;

    public override void OnReset() => (_result, _nextReactionTime) = (false, 0);

    /// <summary>
    /// Without a profile the answer is no, and no roll is made.
    /// </summary>
    protected override bool Holds(SmartBotController bot) =>
        bot.GetBehaviorProfile<SmartBotBehaviorProfile>() is { } profile && GetReactionResult(profile, chance(profile));

    private bool GetReactionResult(SmartBotBehaviorProfile behaviorProfile, float conditionChance)
    {
        if (Time.Now < _nextReactionTime)
            return _result;
        // With a chance of 0.7, a roll of 0.5 says yes and one of 0.8 says no.
        _result = conditionChance >= Rng.Game.Value;
        _nextReactionTime = Time.Now + behaviorProfile.ReactionTime.RandomValue;
        return _result;
    }
}
