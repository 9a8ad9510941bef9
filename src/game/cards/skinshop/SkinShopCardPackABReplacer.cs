namespace DariVor.Features.SkinShop;

/// <summary>Swaps the picture of a classic pack for that of a rarity pack while the skin shop is on.</summary>
public sealed class SkinShopCardPackABReplacer : Component
{
    public required List<Node> ObjectsToHide { get; init; }
    public required List<Node> ObjectsToShow { get; init; }

    protected override void OnFirstFrame()
    {
        if (!FeatureManager.Configuration.SkinShop)
            return;
        ObjectsToHide.ForEach(node => node.SetActive(false));
        ObjectsToShow.ForEach(node => node.SetActive(true));
    }
}
