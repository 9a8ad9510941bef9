namespace DariVor.Engine.UI;

/// <summary>Shows a texture, such as the one a camera draws into.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part of the texture to show, from its top left.</summary>
    public Rect Uv
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    protected internal override Rect? Extent => Rect;

    protected override void BuildMesh(DrawList mesh)
    {
        if (Texture is null)
            return;
        mesh.Use(Texture);
        mesh.AddRect(Rect, Uv, Color);
    }
}
