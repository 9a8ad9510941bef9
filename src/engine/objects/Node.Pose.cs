namespace DariVor.Engine;

// Where a node is: its local pose, which is set, and its world pose, which is read through its parents'.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            turn.Record(localRotation);
            localRotation = Quaternion.Normalize(value);
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Settled.worldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled.worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled.worldMatrix;

    /// <summary>Changes whenever the world pose may have: a key for caches.</summary>
    public int PoseVersion => Settled.poseVersion;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in local space; zero along an axis that is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(localRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns it about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var rotation = Quaternion.AngleAxis(degrees, axis);
        Position = point + rotation * (Position - point);
        Rotation = rotation * Rotation;
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    public void LookAt(Vector3 point, Vector3 up)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(point - Position, up);
    }

    /// <summary>For subclasses that derive their position from other values: the position was set from outside.</summary>
    protected virtual void OnLocalPositionSet() { }

    /// <summary>Sets the local position without <see cref="OnLocalPositionSet"/>.</summary>
    protected void PlaceLocally(Vector3 position)
    {
        move.Record(localPosition);
        localPosition = position;
        InvalidatePose();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void AdoptWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = Parent?.InverseTransformPoint(position) ?? position;
        Rotation = rotation;
        localScale = Parent is null ? scale : Divide(scale, Parent.WorldScale);
    }
}
