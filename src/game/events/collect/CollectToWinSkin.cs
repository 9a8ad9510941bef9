namespace DariVor.Features.CollectToWinEvent;

/// <summary>The event's theme. Every closed event moves it on to its next collectible.</summary>
public sealed class CollectToWinSkin : ExportableScripableObject
{
    private readonly PlayerPrefsInt CollectibleIndex = new("CollectToWinEvent_CollectibleIndex");

    public required string NameTerm { get; init; }
    public required Sprite ScreenTitleBackground { get; init; }
    public required Sprite ScreenBackground { get; init; }
    public required Sprite ScreenTopDecoration { get; init; }
    public required Sprite ScreenBottomDecoration { get; init; }
    public required Sprite ScreenPoolBackground { get; init; }
    public required IReadOnlyList<Collectible> Collectibles { get; init; }

    public string SkinID => Localization.Get(NameTerm);

    /// <summary>Counted round the list, also from a negative index, which a spoilt save may hold.</summary>
    public Collectible GetCollectible() =>
        Collectibles[(CollectibleIndex.Value % Collectibles.Count + Collectibles.Count) % Collectibles.Count];

    public void IncreaseCollectibleIndex() => CollectibleIndex.Value++;
}
