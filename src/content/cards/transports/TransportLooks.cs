namespace DariVor.Content.Cards;

/// <summary>
/// How a kind of transport is made into cards: each card's model becomes one part under a root of the card's name,
/// posed by the kind's animator only while it is drawn, and is pictured from the kind's shot.
/// </summary>
internal sealed record TransportLooks(
    string Part,
    Material Material,
    float LodFrom,
    AnimatorController Controller,
    PictureShot Shot
)
{
    private const int PictureSize = 320;

    public Look Of(string name, CardRarity rarity, Shape model)
    {
        return new(name, rarity, Build, Sprite.FromModel(PictureSize, PictureSize, Build, Shot));

        Node Build()
        {
            var body = model.ToNode(Part, Material, LodFrom);
            return new Node(name).With(
                body,
                new Animator
                {
                    Controller = Controller,
                    Targets = [body],
                    PoseOnlyWhenDrawn = true,
                }
            );
        }
    }
}
