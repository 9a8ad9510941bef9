namespace DariVor.Engine;

public enum BehaviorStatus
{
    Failure,
    Success,
    Running,
}

/// <summary>A node of a <see cref="BehaviorTree"/>: a condition, an action, or a composite of other tasks.</summary>
public abstract class BehaviorTask
{
    /// <summary>The tree that it belongs to, for its variables.</summary>
    public BehaviorTree Tree { get; private set; } = null!;

    /// <summary>Called whenever the tree reaches the task.</summary>
    public abstract BehaviorStatus OnUpdate();

    /// <summary>Forgets what the task remembers between updates.</summary>
    public virtual void OnReset() { }

    internal virtual void Join(BehaviorTree tree) => Tree = tree;
}
