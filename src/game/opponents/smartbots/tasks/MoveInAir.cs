/*
 * Steers an airborne bot left or right, redrawing the side after the profile's reaction time.
 */
namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>Veers at random.</summary>
public sealed class MoveInAir : BotAction
{
    private int _result;
    private float _nextReactionTime;

    public override void OnReset() => _nextReactionTime = 0;

    protected override void Act(SmartBotController bot)
    {
        // Without a profile nothing is drawn and the last direction stays, which is 0, the centre,
        // before the first draw.
        if (Time.Now > _nextReactionTime && bot.GetBehaviorProfile<SmartBotBehaviorProfile>() is { } profile)
        {
            _result = Rng.Game.Value < 0.5f ? -1 : 1;
            _nextReactionTime = Time.Now + profile.ReactionTime.RandomValue;
        }
        Steer(bot, _result, force: true);
    }
}
