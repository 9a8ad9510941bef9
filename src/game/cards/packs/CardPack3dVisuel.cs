namespace DariVor.Features.Cards;

/// <summary>The 3D pack that both opening screens show.</summary>
public sealed class CardPack3dVisuel : Component
{
    /// <summary>The names are the animator's triggers.</summary>
    public enum PackAnimations
    {
        Open,
        Reset,
        DrawCard,
        Close,
    }

    /// <summary>The skins of the classic packs, by <see cref="ProductToSkinID"/>.</summary>
    public required IReadOnlyList<Material> materials { get; init; }

    /// <summary>The skins of the rarity packs, by the value of the rarity.</summary>
    public required IReadOnlyList<Material> rariryPackMaterials { get; init; }
    public required IReadOnlyList<MeshRenderer> meshRenderers { get; init; }
    public required Label capacityText { get; init; }
    public required Node countGroup { get; init; }

    /// <summary>The card that sticks out of the pack. It is shown and hidden through its parent.</summary>
    public required Image card3D { get; init; }

    public Animator animator => Node.Require<Animator>();

    public static int ProductToSkinID(string id) =>
        id switch
        {
            CardPack.Medium => 1,
            CardPack.Large => 2,
            CardPack.EndLevel => 3,
            _ => 0,
        };

    public void PlayAnimation(PackAnimations packAnimations) => animator.SetTrigger($"{packAnimations}");

    public void SetAnimatorEnabled(bool value) => animator.Enabled = value;

    /// <summary>The skin that a pack wears: the rarity's with the skin shop, the product's without.</summary>
    public Material SkinOf(CardPack cardPack) =>
        FeatureManager.Configuration.SkinShop
            ? rariryPackMaterials[(int)cardPack.CardRarity]
            : materials[ProductToSkinID(cardPack.Id)];

    public void SetPackVisuel(CardPack cardPack)
    {
        var isRarityPack = FeatureManager.Configuration.SkinShop;
        CounterVisibility(!isRarityPack);
        if (isRarityPack)
            SetCard3dEnabled(true);
        Dress(SkinOf(cardPack), cardPack.Quantity);
    }

    public void CounterVisibility(bool state) => countGroup.SetActive(state);

    public void SetCard3dEnabled(bool value) => card3D.Node.Parent?.SetActive(value);

    public void SetCard3dSprite(Sprite? sprite)
    {
        if (sprite is null)
            SetCard3dEnabled(false);
        else
            card3D.Sprite = sprite;
    }

    private void Dress(Material skin, int cardCount)
    {
        capacityText.Text = $"{cardCount}";
        foreach (var renderer in meshRenderers)
            renderer.Material = skin;
    }
}
