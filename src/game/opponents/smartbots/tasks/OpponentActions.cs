using DariVor.Features.SmartBots.Utils;

namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>Steers by the nearest racer in sight.</summary>
public abstract class OpponentAction : BotAction
{
    private const float LevelRoll = 0.1f;

    protected override void Act(SmartBotController bot)
    {
        if (bot.Sensors.GetTriggeredPlayer() is { } rival)
            React(bot, rival.GetCurrentRotation() - bot.CurrentRotation);
    }

    /// <param name="bot">Who reacts.</param>
    /// <param name="gap">The degrees by which the rival rides further to the right.</param>
    protected abstract void React(SmartBotController bot, float gap);

    protected static void Charge(SmartBotController bot, float gap, float reach, bool force)
    {
        if (MathF.Abs(gap) > LevelRoll && MathF.Abs(gap) < reach)
            Steer(bot, gap, force);
    }
}

public sealed class AttackOpponent : OpponentAction
{
    protected override void React(SmartBotController bot, float gap) => Charge(bot, gap, reach: 75, force: false);
}

/// <summary>Follows its rival even over the rim.</summary>
public sealed class KillOpponent : OpponentAction
{
    protected override void React(SmartBotController bot, float gap) => Charge(bot, gap, reach: 60, force: true);
}

public sealed class AvoidOpponent : OpponentAction
{
    private const float SafeGap = 45f;

    protected override void React(SmartBotController bot, float gap)
    {
        if (gap < SafeGap)
            Steer(bot, gap > 0 ? -1 : 1);
    }
}
