namespace DariVor.Engine.UI;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> on its node as part of a canvas: in hierarchy order, faded by groups and cut
/// by masks. The system's sizes and speeds are then in canvas units.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    private bool inWorld;

    /// <summary>
    /// Boxes of the screen, in its units, that no piece covers even in part: what stands in a camera's scene, such as
    /// a label in the world, is drawn before the overlay and so can't be laid over an effect of it; the pieces that
    /// would cover it are left out, as if they passed behind it. The list may be shared, and changed every frame.
    /// Ignored where the canvas is drawn in the world.
    /// </summary>
    public List<Rect> KeepOut { get; set; } = [];

    protected override void BeforeDraw(bool inWorld)
    {
        this.inWorld = inWorld;
        SetDirty();
    }

    protected override void BuildMesh(DrawList mesh)
    {
        var system = Node.Require<ParticleSystem>();
        var toLocal = Matrix4x4.Identity;
        if (system.WorldSpace && !Matrix4x4.Invert(Node.WorldMatrix, out toLocal))
            return;
        var stage = new ParticleStage(toLocal, Vector3.UnitX, Vector3.UnitY, Eye: null);
        system.Draw(mesh, stage, Color, inWorld ? null : new(KeepOut, Node.WorldMatrix));
    }
}
