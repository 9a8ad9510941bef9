namespace DariVor.Features.Worlds;

/// <summary>Runs the pattern of its node's material along its length.</summary>
public sealed class ScrollingTexture : Component
{
    public float scrollSpeed = 0.5f;

    protected override void OnFirstFrame()
    {
        var rend = Node.Require<MeshRenderer>();
        rend.Material = rend.Material with { Scroll = new(0, scrollSpeed) };
    }
}
