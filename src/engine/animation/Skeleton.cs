namespace DariVor.Engine;

/// <summary>
/// The joints of a model, each given by its parent's index (-1 for none) and by where it lies in the model at rest.
/// A parent comes before its children.
/// </summary>
public sealed class Skeleton(params (int Parent, Vector3 Position)[] joints)
{
    public int Count => joints.Length;

    public Vector3 RestPosition(int bone) => joints[bone].Position;

    /// <summary>Writes, for each bone, the move from the model at rest to the model in this pose.</summary>
    public void Solve(Pose pose, Span<Matrix4x4> moves)
    {
        for (var bone = 0; bone < joints.Length; bone++)
        {
            var (parent, pivot) = joints[bone];
            ref var local = ref pose[bone];
            var move = Matrix4x4.CreateScale(local.Scale) * Matrix4x4.CreateFromQuaternion(local.Rotation);
            move.Translation = pivot + local.Offset - Vector3.TransformNormal(pivot, move);
            moves[bone] = parent < 0 ? move : move * moves[parent];
        }
    }
}
