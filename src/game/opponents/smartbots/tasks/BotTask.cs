using DariVor.Features.SmartBots.Utils;

namespace DariVor.Features.ImprovedBots.Behavior;

/// <summary>A leaf of a smart bot's tree. None of them is ever left running.</summary>
public abstract class BotTask : BehaviorTask
{
    protected SmartBotController? Bot => field ??= BehaviorUtils.GetBehaviourVariable<SmartBotController>(Tree);
}

/// <summary>A question about a bot, which fails when there is no bot.</summary>
public abstract class BotConditional : BotTask
{
    public override BehaviorStatus OnUpdate() =>
        Bot is { } bot && Holds(bot) ? BehaviorStatus.Success : BehaviorStatus.Failure;

    protected abstract bool Holds(SmartBotController bot);
}

/// <summary>A frame's worth of steering, which succeeds even when there is nothing to steer or to steer by.</summary>
public abstract class BotAction : BotTask
{
    public override BehaviorStatus OnUpdate()
    {
        if (Bot is { } bot)
            Act(bot);
        return BehaviorStatus.Success;
    }

    protected abstract void Act(SmartBotController bot);

    /// <summary>To the left for a negative direction, to the right for a positive one, and to the centre for 0.</summary>
    protected static void Steer(SmartBotController bot, float direction, bool force = false, float speedMultiplier = 1)
    {
        if (direction < 0)
            bot.MoveLeft(force, speedMultiplier);
        else if (direction > 0)
            bot.MoveRight(force, speedMultiplier);
        else
            bot.MoveCenter(force, speedMultiplier);
    }
}
