/*
 * Builds the view configuration that goes to CardManager beside the catalogue's cards. Views pairs
 * a look's picture with a template that makes the model and passes it through the kind's equip
 * function, which adds the components for wearing it. The two block mascots are appended here,
 * while the catalogue makes cards from Mascots.All alone.
 */
using DariVor.Content.Racers;

namespace DariVor.Content.Cards;

/// <summary>The cards' pictures, and their models with the components that make them wearable.</summary>
public static class CardLooks
{
    public static ViewConfiguration Build() =>
        new()
        {
            CardTypeSprites =
            [
                new(CardType.Character, Icons.Shirt),
                new(CardType.Floatie, Icons.Floatie),
                new(CardType.Glider, Icons.Glider),
                new(CardType.Currency, Icons.Coin),
            ],
            Characters = Views(
                [.. Mascots.All, Mascots.BlockBoy, Mascots.BlockGirl],
                CardType.Character,
                RacerVisuals.Skin
            ),
            Floaties = Views(Floaties.All, CardType.Floatie, model => model.With(new TransportBuoy())),
            Gliders = Views(Gliders.All, CardType.Glider, Glider),
            Currencies = [.. CardCatalogue.Payouts.Select(View)],
        };

    /// <summary>
    /// Spaces go and the whole id is lowered: a currency card named "Coin Stack" becomes
    /// currency_coinstack, and a character named "Boy" becomes character_new_boy. Two names of one
    /// type that differ only in spaces or case would share an id.
    /// </summary>
    public static string ViewId(CardType type, string name) =>
        $"{type}_{(name is "Boy" or "Girl" ? "new_" : "")}{name.Replace(" ", "")}".ToLowerInvariant();

    /// <summary>
    /// Building and equipping happen inside the template's function, so making this list creates no
    /// models.
    /// </summary>
    private static List<ViewSettings> Views(IEnumerable<Look> looks, CardType type, Func<Node, Node> equip) =>
        [
            .. looks.Select(look => new ViewSettings(
                ViewId(type, look.Name),
                type,
                look.Picture,
                new(() => equip(look.Build()))
            )
            {
                Colour = look.Colour,
            }),
        ];

    // Nobody wears a currency card, so it needs no model.
    private static ViewSettings View(CardCatalogue.Payout payout) =>
        new(ViewId(CardType.Currency, payout.Name), CardType.Currency, payout.Picture, new(() => new(payout.Name)));

    /// <summary>
    /// The model must already carry an Animator, which drives the canopy. The canopy opens whenever
    /// the glider raises Shown, without its effects.
    /// </summary>
    private static Node Glider(Node model)
    {
        var canopy = new GliderController { anim = model.Require<Animator>() };
        var glider = new TransportGlider();
        glider.Shown += () => canopy.OpenGlider(enableEffects: false);
        return model.With(canopy, glider);
    }
}
