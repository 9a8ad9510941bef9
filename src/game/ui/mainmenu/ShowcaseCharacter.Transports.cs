namespace DariVor.Features.MainMenu;

// The showcase takes over the floatie and the glider that it is given.
public sealed partial class ShowcaseCharacter
{
    private const float BobHeight = 0.2f;
    private const float BobSeconds = 2f;
    private const float GliderShadowScale = 0.3f;
    private const float GliderShadowShrink = 0.75f;

    private static readonly Vector3 NeutralGliderPlace = new(2.886f, 2, -3.189f);

    private Node? showcaseGliderShadow;

    public required Template<Node> GliderShadow { get; init; }

    /// <summary>An upright pole in world units, hanging down from its top, that holds the glider up off the ground.</summary>
    public required Template<Node> GliderStand { get; init; }

    /// <summary>Fits the glider models to the stage's own scales.</summary>
    public required float GliderSize { get; init; }

    /// <summary>Degrees nose down, which show the camera a canopy's top and not its edge.</summary>
    public required float GliderTilt { get; init; }

    public Node? currentFloatie { get; private set; }
    public Node? currentGlider { get; private set; }

    public void InitializeFloatie(Node floatie, bool showcaseEffect)
    {
        currentFloatie?.Destroy();
        currentFloatie = floatie;
        Vector3 place = IsNeutral ? new(6.71f, 0.35f, -3.36f) : new(5.85f, 0.35f, -2.5f);
        Exhibit(floatie, place, new(0, 135, 0), scale: 1.25f, showcaseEffect);
    }

    public void InitializeGlider(Node glider, bool showcaseEffect)
    {
        currentGlider?.Destroy();
        currentGlider = glider;
        var (place, scale) = IsNeutral ? (NeutralGliderPlace, 1.5f) : (new(3.5f, 2.75f, -2.9f), 1.75f);
        Exhibit(glider, place, new(GliderTilt, 190, 0), scale * GliderSize, showcaseEffect);
        Stand(glider);
        Sway(glider.TweenLocalY(place.Y + BobHeight, BobSeconds));
        if (IsNeutral)
            ShowGliderShadow();
    }

    private static void Exhibit(Node model, Vector3 place, Vector3 angles, float scale, bool showcaseEffect)
    {
        model.SetParent(null);
        (model.Position, model.EulerAngles, model.LocalScale) = (place, angles, new(scale));
        model.Get<TransportModel>()?.EnableModel(isShowcase: true);
        model.KillTweens();
        if (showcaseEffect)
            AnimateShowcaseSelection(model);
    }

    // A child of the glider, so that it bobs and goes with it, but upright and at its own size. It holds the glider
    // where a racer would: at the point the racer hangs from.
    private void Stand(Node glider)
    {
        var stand = GliderStand.Instantiate(glider);
        (stand.Position, stand.Rotation) = (glider.Position, Quaternion.Identity);
        stand.LocalScale = new(1 / glider.LocalScale.X);
    }

    private static void Sway(Tween tween) => tween.SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    private void ShowGliderShadow()
    {
        if (!showcaseGliderShadow.Exists())
            showcaseGliderShadow = GliderShadow.Instantiate(
                NeutralGliderPlace with
                {
                    Y = 0.1f,
                },
                Quaternion.Euler(90, 0, 0)
            );
        // At launch it is made while the loading screen's scene is the active one, and must not go with that.
        showcaseGliderShadow.KeepAcrossScenes();
        showcaseGliderShadow.KillTweens();
        showcaseGliderShadow.LocalScale = new(GliderShadowScale);
        Sway(showcaseGliderShadow.TweenScale(GliderShadowShrink * GliderShadowScale, BobSeconds));
    }
}
