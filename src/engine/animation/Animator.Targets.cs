namespace DariVor.Engine;

public sealed partial class Animator
{
    private (BonePose Origin, BonePose Applied)[] targetPoses = [];

    /// <summary>
    /// Plain nodes to animate: clips address them by their index here, relative to the pose they were built in. What no
    /// clip changes is left to others.
    /// </summary>
    public Node[] Targets
    {
        get;
        set
        {
            field = value;
            targetPoses = [.. value.Select(_ => (BonePose.Rest, BonePose.Rest))];
        }
    } = [];

    /// <summary>For mere decoration: the targets stay as they are in frames that nobody draws.</summary>
    public bool PoseOnlyWhenDrawn { get; set; }

    /// <summary>Puts the targets into the pose of this moment, without waiting for the frame.</summary>
    public void PoseTargets()
    {
        if (Targets.Length == 0)
            return;
        var pose = new Pose(stackalloc BonePose[Targets.Length]);
        Sample(pose);
        for (var i = 0; i < Targets.Length; i++)
        {
            if (Targets[i].Exists())
                Apply(Targets[i], pose[i], ref targetPoses[i].Origin, ref targetPoses[i].Applied);
        }
    }

    private static void Apply(Node target, in BonePose pose, ref BonePose rest, ref BonePose applied)
    {
        if (pose.Offset != applied.Offset)
        {
            if (applied.Offset == Vector3.Zero)
                rest.Offset = target.LocalPosition;
            target.LocalPosition = rest.Offset + pose.Offset;
        }
        if (pose.Rotation != applied.Rotation)
        {
            if (applied.Rotation.IsIdentity)
                rest.Rotation = target.LocalRotation;
            target.LocalRotation = rest.Rotation * pose.Rotation;
        }
        if (pose.Scale != applied.Scale)
        {
            if (applied.Scale == Vector3.One)
                rest.Scale = target.LocalScale;
            target.LocalScale = rest.Scale * pose.Scale;
        }
        applied = pose;
    }
}
