namespace DariVor.Features.Worlds;

/// <summary>The water of a tube piece. Its mesh is laid out the way that the piece is ridden, so it always flows on.</summary>
public sealed class WaterAnimation : Component
{
    // Clear of the floor that it runs over.
    private const float Lift = 0.01f;

    public required MeshRenderer meshRenderer;
    public required float speed;

    protected override void OnCreated()
    {
        var water = ColorManager.InstanceOrNull?.WaterMaterial ?? meshRenderer.Material;
        // Left shared where it can be, so that all the pieces are drawn with one material.
        meshRenderer.Material = water.Scroll.Y == speed ? water : water with { Scroll = new(0, speed) };
    }

    protected override void OnFirstFrame() => Node.LocalPosition += Vector3.Up * Lift;
}
