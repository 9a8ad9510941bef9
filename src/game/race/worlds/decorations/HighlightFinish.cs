namespace DariVor.Features.Worlds;

/// <summary>A glow over the finish that leads the player there from afar and fades as they arrive.</summary>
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

    protected override void OnFrame()
    {
        // A flat beam turns about its upright axis to face the camera, which sees it whole and never edge on.
        if (Camera.Main is { } camera && ((camera.Node.Position - Node.Position) with { Y = 0 }) is var toCamera)
            if (toCamera.LengthSquared() > 0)
                Node.Rotation = Quaternion.Euler(0, float.RadiansToDegrees(MathF.Atan2(toCamera.X, toCamera.Z)), 0);
        player ??= PlayerController.InstanceOrNull?.Node.GetInChildren<CharRigidController>()?.Node;
        if (player.Exists() && beacon is not null)
            beacon.Tint = beacon.Tint.WithAlpha(GlowSeenFrom(player.Position));
    }
}
