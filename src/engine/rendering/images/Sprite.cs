using SkiaSharp;

namespace DariVor.Engine;

/// <summary>An immutable picture with a size in screen units. It costs nothing until it is first drawn.</summary>
public sealed class Sprite
{
    public static readonly Sprite White = new(8, 8, canvas => canvas.Clear(SKColors.White));

    private readonly Func<Sprite, TextureRegion> resolve;
    private TextureRegion? region;

    /// <summary>A sprite painted in its own units, from the top left with y down.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
        : this(new Vector2(width, height), sprite => SpriteAtlas.Add(sprite.Size, sprite.Density, paint)) { }

    private Sprite(Vector2 size, Func<Sprite, TextureRegion> resolve)
    {
        Size = size;
        this.resolve = resolve;
    }

    public string Name { get; init; } = "";
    public Vector2 Size { get; }
    public Border Border { get; init; }

    /// <summary>Pixels painted for each unit: more for what is shown enlarged, less for soft backdrops.</summary>
    public float Density { get; init; } = 1;

    /// <summary>Told of each sprite as it is first drawn, and so painted: an account of what is painted when.</summary>
    public static Action<Sprite>? OnFirstDrawn;

    /// <summary>Where its pixels are. Reading this paints it, so only drawing code does.</summary>
    public TextureRegion Region
    {
        get
        {
            if (region is { } known)
                return known;
            region = resolve(this);
            OnFirstDrawn?.Invoke(this);
            return region.Value;
        }
    }

    public static Sprite FromTexture(Texture texture) =>
        new(texture.Size, _ => new TextureRegion(texture, new Rect(0, 0, 1, 1)));

    /// <summary>A <see cref="ModelPicture"/>.</summary>
    public static Sprite FromModel(int width, int height, Func<Node> model, PictureShot? shot = null) =>
        FromTexture(new ModelPicture(width, height, model, shot ?? new PictureShot()));
}
