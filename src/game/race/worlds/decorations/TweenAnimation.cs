namespace DariVor.Features.Worlds;

/// <summary>A designer's tween of its node, which can be played again from the beginning.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? running;

    /// <summary>Puts the node in its first pose and starts the tween.</summary>
    public required Func<Node, Tween> Play { get; init; }

    public void Restart()
    {
        running?.Kill(complete: true);
        running = Play(Node);
    }
}
