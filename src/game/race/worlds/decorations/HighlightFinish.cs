namespace DariVor.Features.Worlds;

/// <summary>
/// A glow over the finish that leads the player there from afar and fades as they arrive. A billboard beside it keeps
/// the beam turned to the camera.
/// </summary>
public sealed class HighlightFinish : Component
{
    private const float FullGlow = 0.8f;

    public required (float Near, float Far) minMaxRange;

    private Node? player;
    private MeshRenderer? beacon;

    public float GlowSeenFrom(Vector3 place)
    {
        var distance = ((place - Node.Position) with { Y = 0 }).Length();
        return FullGlow * Maths.InverseLerp(minMaxRange.Near, minMaxRange.Far, distance);
    }

    protected override void OnCreated()
    {
        if (!ABTestLoader.Instance.generalConfig.HighlightFinish)
            Node.Destroy();
    }

    protected override void OnFirstFrame() => beacon = Node.Require<MeshRenderer>();

    // Until the player's body is in the race there is nothing to lead, and the glow is left as it is.
    protected override void OnFrame()
    {
        player ??= PlayerController.InstanceOrNull?.Node.GetInChildren<CharRigidController>()?.Node;
        if (player.Exists() && beacon is not null)
            beacon.Tint = beacon.Tint.WithAlpha(GlowSeenFrom(player.Position));
    }
}
