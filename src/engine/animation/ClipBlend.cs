namespace DariVor.Engine;

/// <summary>
/// Plays clips in step, mixing the two whose thresholds lie on either side of a float parameter. Thresholds ascend; the
/// first clip sets the duration.
/// </summary>
public sealed class ClipBlend : Motion
{
    private readonly string parameter;
    private readonly (float Threshold, AnimationClip Clip)[] clips;

    public ClipBlend(string parameter, params (float Threshold, AnimationClip Clip)[] clips)
        : base(clips[0].Clip.Duration)
    {
        this.parameter = parameter;
        this.clips = clips;
        Loops = clips[0].Clip.Loops;
    }

    internal override void Sample(Pose pose, float time, Animator animator)
    {
        var value = animator.GetFloat(parameter);
        var lower = 0;
        while (lower + 1 < clips.Length && value >= clips[lower + 1].Threshold)
            lower++;
        clips[lower].Clip.Sample(pose, time, animator);
        if (lower + 1 == clips.Length || value <= clips[lower].Threshold)
            return;

        var upper = new Pose(stackalloc BonePose[pose.Count]);
        upper.Reset();
        clips[lower + 1].Clip.Sample(upper, time, animator);
        pose.BlendTowards(upper, Maths.InverseLerp(clips[lower].Threshold, clips[lower + 1].Threshold, value));
    }
}
