namespace DariVor.Engine;

/// <summary>A motion written as code: given a time from 0 to 1, it changes a pose that starts at rest.</summary>
public sealed class AnimationClip(float duration, Action<Pose, float>? animate = null) : Motion(duration)
{
    /// <summary>Stays at rest.</summary>
    public static readonly AnimationClip Still = new(1);

    public static AnimationClip Loop(float duration, Action<Pose, float> animate) =>
        new(duration, animate) { Loops = true };

    internal override void Sample(Pose pose, float time, Animator animator) => animate?.Invoke(pose, time);
}
