namespace DariVor.Common;

/// <summary>Slides the texture of its node's mesh, in repeats a second of game time.</summary>
public sealed class TextureScroll : Component
{
    public float SpeedX { get; set; } = 1f;
    public float SpeedY { get; set; }

    protected override void OnCreated()
    {
        if (Node.Get<MeshRenderer>() is { Material: { } material } renderer)
            renderer.Material = material with { Scroll = new(SpeedX, SpeedY) };
        else
            Log.Error("TextureScroll: Material is null");
    }
}
