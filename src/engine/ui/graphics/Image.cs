namespace DariVor.Engine.UI;

public enum FillMethod
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws an image in a shape of its own, in place of the image's.</summary>
public interface IImageShape
{
    /// <summary>The list is set to the image's texture, where its sprite lies at <paramref name="uv"/>.</summary>
    void Build(DrawList mesh, Rect rect, Rect uv, Color color);
}

/// <summary>A sprite, or without one a plain rectangle. A sprite with a border is sliced. It stops the pointer.</summary>
public class Image : Graphic, IShowsSprites
{
    public Image() => RaycastTarget = true;

    IEnumerable<Sprite> IShowsSprites.Shown => Sprite is { } sprite ? [sprite] : [];

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fits the sprite, centred, inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Repeats the sprite from the bottom left instead of stretching it.</summary>
    public bool Tiled
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Scales a sliced sprite's border, or a tiled sprite's tile.</summary>
    public float SpriteScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public FillMethod FillMethod
    {
        get;
        set => Change(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => Change(ref field, Maths.Clamp01(value));
    } = 1;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed
    {
        get;
        set => Change(ref field, value);
    }

    public IImageShape? Shape
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override Rect? Extent => Rect;

    public void SetNativeSize() => RectNode.Size = Sprite?.Size ?? RectNode.Size;

    protected override void BuildMesh(DrawList mesh)
    {
        var sprite = Sprite ?? Sprite.White;
        var rect = PreserveAspect ? Fitted(sprite.Size) : Rect;
        if (!(rect.Width > 0 && rect.Height > 0))
            return;
        var uv = mesh.Use(sprite);
        var pieces = new ImagePieces(mesh, rect, uv, FilledPart(rect), Color);
        if (Shape is not null)
            Shape.Build(mesh, rect, uv, Color);
        else if (FillMethod == FillMethod.Radial && FillAmount < 1)
            pieces.AddSector(FillReversed ? -FillAmount : FillAmount);
        else if (Tiled)
            pieces.AddTiles(sprite.Size * SpriteScale);
        else
            pieces.AddSlices(sprite, SpriteScale);
    }

    private Rect Fitted(Vector2 picture)
    {
        var size = picture * MathF.Min(Rect.Width / picture.X, Rect.Height / picture.Y);
        return new(Rect.Center - size / 2, size);
    }

    private Rect FilledPart(Rect rect)
    {
        var size = FillMethod switch
        {
            FillMethod.Horizontal => rect.Size * new Vector2(FillAmount, 1),
            FillMethod.Vertical => rect.Size * new Vector2(1, FillAmount),
            _ => rect.Size,
        };
        return new(FillReversed ? rect.Max - size : rect.Min, size);
    }
}
