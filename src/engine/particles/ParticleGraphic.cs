namespace DariVor.Engine.UI;

/// <summary>
/// Draws the <see cref="ParticleSystem"/> on its node as part of a canvas: in hierarchy order, faded by groups and cut
/// by masks. The system's sizes and speeds are then in canvas units.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    protected override void BeforeDraw(bool inWorld) => SetDirty();

    protected override void BuildMesh(DrawList mesh)
    {
        var system = Node.Require<ParticleSystem>();
        var toLocal = Matrix4x4.Identity;
        if (!system.WorldSpace || Matrix4x4.Invert(Node.WorldMatrix, out toLocal))
            system.Draw(mesh, new ParticleStage(toLocal, Vector3.UnitX, Vector3.UnitY, Eye: null), Color);
    }
}
