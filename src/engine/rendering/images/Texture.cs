namespace DariVor.Engine;

/// <summary>A picture that triangles can show. (0, 0) is its top left corner, and its alpha is premultiplied.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}
