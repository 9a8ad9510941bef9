/*
 * Dresses the skin it sits on with the floatie and glider of a profile. SetTransports looks up
 * both models and passes those it finds to SetBuoy and SetGlider, which destroy the one worn
 * before and attach the new one at its configured place. Attach also tells the model its racer and
 * whether that is a bot, by which the model later filters events and sounds.
 */
namespace DariVor.Features.Cards;

/// <summary>Added to a racer's skin, to which it attaches a floatie and a glider.</summary>
public abstract class TransportView : Component
{
    public TransportBuoy? currentBuoy { get; private set; }
    public TransportGlider? currentGlider { get; private set; }

    protected abstract bool IsAi { get; }

    /// <summary>
    /// Null as soon as one link of the chain is missing, as for a skin without a racer.
    /// </summary>
    public CharController? GetCharController() => Node.Get<HumanoidController>()?.charVisualController?.charController;

    public void SetTransports(PlayerProfile profile)
    {
        // Without a model in the profile, the one worn before stays on.
        if (ModelOf(profile, CardType.Floatie) is { } floatie)
            SetBuoy(floatie);
        if (ModelOf(profile, CardType.Glider) is { } glider)
            SetGlider(glider);
    }

    public void SetInHandFloatie(PlayerProfile profile, HumanoidController? humanoidController)
    {
        if (ModelOf(profile, CardType.Floatie) is { } floatie)
            humanoidController?.SetFloatieInHand(floatie);
    }

    public void SetBuoy(Template<Node> template)
    {
        var places = TransportLocationData.Instance;
        currentBuoy?.Node.Destroy();
        // Lifts the racer to its seat at once, without waiting for the floatie to be shown.
        Node.Parent?.LocalPosition = places.playerHumanoidElevation;
        currentBuoy = Attach<TransportBuoy>(template, "inGamebouy", places.playerIngameBouyHumonoid);
    }

    public void SetGlider(Template<Node> template)
    {
        var place = TransportLocationData.Instance.playerIngameGliderHumonoid;
        currentGlider?.Node.Destroy();
        currentGlider = Attach<TransportGlider>(template, "inGameglider", place);
        // A new model starts visible, so the glider is put away until its racer flies.
        currentGlider.DisableModel();
    }

    /// <summary>The profile's floatie and glider, those of them that it shows.</summary>
    public static IEnumerable<Template<Node>> ModelsOf(PlayerProfile profile) =>
        new[] { ModelOf(profile, CardType.Floatie), ModelOf(profile, CardType.Glider) }.OfType<Template<Node>>();

    /// <summary>
    /// Null when the cards feature is off or the card has no view; callers then skip the model.
    /// </summary>
    private static Template<Node>? ModelOf(PlayerProfile profile, CardType type) =>
        FlowController.Instance.IsFeatureFlowEnabled(Feature.Cards)
            ? CardManager.Instance.GetView(profile.GetCard(type))?.View
            : null;

    /// <summary>
    /// The place is taken apart in the record's declared order of position, rotation and scale, so
    /// reordering the record would swap them here without an error.
    /// </summary>
    private T Attach<T>(Template<Node> template, string tag, TransportLocationInfo place)
        where T : TransportModel
    {
        var node = template.Instantiate(Node);
        node.Tag = tag;
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = place;
        var model = node.Require<T>();
        (model.charController, model.isAi) = (GetCharController(), IsAi);
        return model;
    }
}
