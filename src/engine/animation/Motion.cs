namespace DariVor.Engine;

/// <summary>What an animator's state plays: an <see cref="AnimationClip"/> or a <see cref="ClipBlend"/>.</summary>
public abstract class Motion(float duration)
{
    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;

    /// <summary>A motion that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    /// <summary>Animates whatever is not a pose, such as a fade: gets the animator's node and the time from 0 to 1.</summary>
    public Action<Node, float>? Drive { get; init; }

    /// <summary>Root motion: how far one play carries the animator's node, in that node's own axes.</summary>
    public Vector3 Travel { get; init; }

    internal abstract void Sample(Pose pose, float time, Animator animator);
}
