namespace DariVor.Features.Worlds;

/// <summary>Keeps a cabin upright while its carousel turns.</summary>
public sealed class karuselCapsule : Component
{
    private Quaternion upright;

    // Measured against the top of the tree, because a scenery is turned anew for every track.
    protected override void OnFirstFrame() => upright = Node.Root.Rotation.Inverted * Node.Rotation;

    protected override void OnLateFrame() => Node.Rotation = Node.Root.Rotation * upright;
}
