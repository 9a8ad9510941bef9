namespace DariVor.Engine;

/// <summary>
/// A component that draws sprites: the one it shows now, and any it may switch to, such as a roulette's icons or the
/// pieces that it builds from a template. Its sprites can then be made ahead, before anything shows them.
/// </summary>
public interface IShowsSprites
{
    IEnumerable<Sprite> Shown { get; }
}

public static class SpritesShown
{
    /// <summary>Every sprite that the components under a node show or may switch to, switched on or not.</summary>
    public static IEnumerable<Sprite> Under(Node root)
    {
        List<IShowsSprites> showing = [];
        root.CollectInChildren(showing, includeInactive: true);
        return showing.SelectMany(each => each.Shown);
    }

    /// <summary>What a template's tree shows. It is built for the asking, and so joins no scene and raises no hook.</summary>
    public static IEnumerable<Sprite> By(ITemplate template) => Under(template.BuildTree());
}
