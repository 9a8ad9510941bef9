using System.Runtime.InteropServices;

namespace DariVor.Engine;

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;

    // A stale node's children are all stale, so an invalidation need only go down to the children that have settled
    // since the last one: they are listed here, and the rest are not even looked at.
    private const int FewSettledChildren = 8;
    private List<Node>? settledChildren;
    private bool isListedAsSettled;
    private int poseVersion;

    /// <summary>
    /// Its layer changed, or its world pose did for the first time since it was last read. A handler only takes note:
    /// it runs while the subtree's poses are being invalidated, so reading a pose then would leave it unlisted.
    /// </summary>
    internal event Action? Displaced;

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

    /// <summary>This node, with its world pose brought up to date.</summary>
    private Node Settled
    {
        get
        {
            if (isPoseStale)
                Settle();
            return this;
        }
    }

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

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void AdoptWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        localPosition = Parent?.InverseTransformPoint(position) ?? position;
        Rotation = rotation;
        localScale = Parent is null ? scale : Divide(scale, Parent.WorldScale);
    }

    private void Settle()
    {
        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
            if (!isListedAsSettled)
                (Parent.settledChildren ??= []).Add(this);
            isListedAsSettled = true;
        }
        isPoseStale = false;
        poseVersion++;
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        Displaced?.Invoke();
        if (settledChildren is not { Count: > 0 } settled)
            return;
        var listed = CollectionsMarshal.AsSpan(settled);
        if (listed.Length == 1)
            listed[0].InvalidatePose();
        else
        {
            // In the children's order, which is the order in which the colliders below hear of it. Against a long
            // list, the children's own flags are quicker to check.
            var few = listed.Length <= FewSettledChildren;
            foreach (var child in CollectionsMarshal.AsSpan(children))
            {
                if (few ? IsListed(child, listed) : !child.isPoseStale)
                    child.InvalidatePose();
            }
        }
        foreach (var child in listed)
            child.isListedAsSettled = false;
        settled.Clear();
    }

    private static bool IsListed(Node child, ReadOnlySpan<Node> listed)
    {
        foreach (var node in listed)
        {
            if (ReferenceEquals(node, child))
                return true;
        }
        return false;
    }

    /// <summary>Before it leaves its parent, which must not be left listing it.</summary>
    private void Unlist()
    {
        if (isListedAsSettled)
            Parent?.settledChildren?.Remove(this);
        isListedAsSettled = false;
    }
}
