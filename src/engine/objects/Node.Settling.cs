using System.Runtime.InteropServices;

namespace DariVor.Engine;

// A world pose is worked out when it is first read after a change, and kept until a change above or at the node makes
// it stale again. Setting a pose is cheap this way, and so is reading one many times in a frame.
public partial class Node
{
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

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        matrix.Translation = position;
        return matrix;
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
