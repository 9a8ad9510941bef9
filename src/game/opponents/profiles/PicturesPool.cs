namespace DariVor.Features.Opponents;

/// <summary>Hands out pictures at random, and none twice while others are left.</summary>
/// <param name="pictures">Saved rivals refer to them by position: append only.</param>
public sealed class PicturesPool(IReadOnlyList<Sprite> pictures, Sprite anonymous)
{
    private readonly HashSet<Sprite> handedOut = [];

    public IReadOnlyList<Sprite> Pictures => pictures;
    public Sprite Anonymous => anonymous;

    public Sprite GetRandomPicture(bool includeAnonymous)
    {
        if (pictures.All(handedOut.Contains))
            ClearPickMemory();
        var offered = includeAnonymous ? pictures.Append(anonymous) : pictures;
        var picture = Rng.Game.Pick([.. offered.Except(handedOut)]);
        handedOut.Add(picture);
        return picture;
    }

    public void ClearPickMemory() => handedOut.Clear();
}
