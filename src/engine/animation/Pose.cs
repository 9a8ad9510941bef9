namespace DariVor.Engine;

/// <summary>
/// What a clip writes: a change from rest for each bone of a skeleton, or for each of an animator's targets. Changes add
/// up, so one routine can build on another.
/// </summary>
public readonly ref struct Pose(Span<BonePose> bones)
{
    private readonly Span<BonePose> bones = bones;

    public int Count => bones.Length;

    public ref BonePose this[int bone] => ref bones[bone];

    /// <summary>Turns a bone by Euler angles in degrees, about its parent's axes.</summary>
    public Pose Turn(int bone, float x = 0, float y = 0, float z = 0)
    {
        bones[bone].Rotation = Quaternion.Euler(x, y, z) * bones[bone].Rotation;
        return this;
    }

    public Pose Move(int bone, float x = 0, float y = 0, float z = 0)
    {
        bones[bone].Offset += new Vector3(x, y, z);
        return this;
    }

    public Pose Scale(int bone, float factor) => Scale(bone, factor, factor, factor);

    public Pose Scale(int bone, float x, float y, float z)
    {
        bones[bone].Scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Makes a bone taller by a share of its height, or flatter if negative, keeping its volume.</summary>
    public Pose Stretch(int bone, float amount)
    {
        var girth = 1 / MathF.Sqrt(1 + amount);
        return Scale(bone, girth, 1 + amount, girth);
    }

    internal void BlendTowards(Pose other, float weight)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(bones[i], other.bones[i], weight);
    }

    internal void Reset() => bones.Fill(BonePose.Rest);
}
