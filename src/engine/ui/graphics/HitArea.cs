namespace DariVor.Engine.UI;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    protected override void BuildMesh(DrawList mesh) { }
}
