namespace DariVor.Engine;

/// <summary>How far a bone or an animated node is from its rest pose.</summary>
public record struct BonePose(Vector3 Offset, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}
