namespace DariVor.Features.Cards;

/// <summary>The 3D pack that both opening screens show.</summary>
public sealed class CardPack3dVisuel : Component
{
    public static int ProductToSkinID(string id) =>
        id switch
        {
            CardPack.Medium => 1,
            CardPack.Large => 2,
            CardPack.EndLevel => 3,
            _ => 0,
        };
}
