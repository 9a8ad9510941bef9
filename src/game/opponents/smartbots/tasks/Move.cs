/*
 * Keeps a bot weaving on the tube by steering every update in a direction that is drawn again
 * after a random pause.
 */
namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>Weaves: away from the centre, or from one side to the centre or beyond it.</summary>
public sealed class Move : BotAction
{
    private static readonly MinMaxPair Pace = new(0.25f, 1);
    private static readonly MinMaxPair DecisionSeconds = new(0.1f, 1.5f);

    private int _result;
    private float _speedMultiplier;
    private float _nextReactionTime;

    /// <summary>
    /// A time of 0 lies in the past, so the next Act draws afresh.
    /// </summary>
    public override void OnReset() => _nextReactionTime = 0;

    protected override void Act(SmartBotController bot)
    {
        if (Time.Now > _nextReactionTime)
            Decide(bot);
        Steer(bot, _result, force: false, _speedMultiplier);
    }

    private void Decide(SmartBotController bot)
    {
        var heads = Rng.Game.Value < 0.5f;
        if (bot.IsCentered)
            _result = heads ? -1 : 1;
        else
            _result = heads ? 0 : -MathF.Sign(bot.CurrentRotation);
        _speedMultiplier = Pace.RandomValue;
        _nextReactionTime = Time.Now + DecisionSeconds.RandomValue;
    }
}
