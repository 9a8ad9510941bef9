namespace DariVor.Engine;

/// <summary>A skinned mesh that an animator poses, and only while a camera sees it.</summary>
public class AnimatedMeshRenderer : SkinnedMeshRenderer
{
    private const float Vanished = 0.01f;

    private int posedVersion = -1;
    private bool wasSeen;

    public required Skeleton Skeleton { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>
    /// Children of this node that ride on a bone's joint, for hats and things held. One whose bone is scaled to
    /// nothing is deactivated.
    /// </summary>
    public (int Bone, Node Node)[] Sockets { get; init; } = [];

    public override ReadOnlySpan<Matrix4x4> PoseBones()
    {
        wasSeen = true;
        Solve();
        return Bones;
    }

    protected override void OnLateFrame()
    {
        // In a first drawn frame nothing says yet whether it is in view.
        if (!wasSeen && Animator.FramesDrawn != 1)
            return;
        wasSeen = false;
        Solve();
        foreach (var (bone, socket) in Sockets)
            Seat(socket, bone);
    }

    private void Solve()
    {
        if (posedVersion == Animator.PoseVersion)
            return;
        posedVersion = Animator.PoseVersion;
        if (Bones.Length != Skeleton.Count)
            Bones = new Matrix4x4[Skeleton.Count];
        var pose = new Pose(stackalloc BonePose[Skeleton.Count]);
        Animator.Sample(pose);
        Skeleton.Solve(pose, Bones);
    }

    private void Seat(Node socket, int bone)
    {
        ref var move = ref Bones[bone];
        var (up, forward) = (move.Y.AsVector3(), move.Z.AsVector3());
        var scale = up.Length();
        socket.SetActive(scale > Vanished);
        if (!socket.ActiveSelf)
            return;
        socket.LocalPosition = Vector3.Transform(Skeleton.RestPosition(bone), move);
        socket.LocalRotation = Quaternion.LookRotation(forward, up);
        socket.LocalScale = new Vector3(scale);
    }
}
