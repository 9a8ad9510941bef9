namespace DariVor.Engine;

/// <summary>Tries its children in order for as long as they give one answer. A running child is resumed next time.</summary>
public abstract class Composite(BehaviorStatus goOnAfter, BehaviorTask[] children) : BehaviorTask
{
    private int current;

    public override BehaviorStatus OnUpdate()
    {
        var status = goOnAfter;
        while (current < children.Length && (status = children[current].OnUpdate()) == goOnAfter)
            current++;
        if (status != BehaviorStatus.Running)
            current = 0;
        return status;
    }

    public override void OnReset()
    {
        current = 0;
        foreach (var child in children)
            child.OnReset();
    }

    internal override void Join(BehaviorTree tree)
    {
        base.Join(tree);
        foreach (var child in children)
            child.Join(tree);
    }
}

/// <summary>Succeeds when all its children do, and stops at the first that fails.</summary>
public sealed class AllOf(params BehaviorTask[] children) : Composite(BehaviorStatus.Success, children);

/// <summary>Stops at the first child that succeeds, and fails when none does.</summary>
public sealed class FirstOf(params BehaviorTask[] children) : Composite(BehaviorStatus.Failure, children);

/// <summary>Turns its child's success into failure, and the other way round.</summary>
public sealed class Not(BehaviorTask child) : Composite(BehaviorStatus.Success, [child])
{
    public override BehaviorStatus OnUpdate() =>
        base.OnUpdate() switch
        {
            BehaviorStatus.Success => BehaviorStatus.Failure,
            BehaviorStatus.Failure => BehaviorStatus.Success,
            _ => BehaviorStatus.Running,
        };
}
