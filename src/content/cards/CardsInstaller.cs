using DariVor.Features.SkinShop;

namespace DariVor.Content.Cards;

public static class CardsInstaller
{
    /// <summary>Goes with the screens, which read the cards and the deals on their first frame.</summary>
    public static void InstallCollection(Scene scene)
    {
        scene.AddManager(
            new CardManager
            {
                CardConfiguration = CardCatalogue.Build(),
                ViewConfiguration = CardLooks.Build(),
                CardDropConfiguration = PackDrops.Build(),
            }
        );
        scene.AddManager(new CardDealsManager());
    }

    public static void Install(Scene scene)
    {
        PreviewStage.Install(scene);
        scene.AddManager(
            new TransportLocationData
            {
                playerIngameBouyHumonoid = new(Floaties.Seat, Vector3.Zero, Vector3.One),
                playerIngameGliderHumonoid = new(Gliders.Mount, Vector3.Zero, Vector3.One),
            }
        );
        scene.AddManager(new AITrasnportManager());
        scene.AddManager(
            new ShowcaseCharacter
            {
                CharacterSize = 2.3f,
                GliderSize = 0.66f,
                GliderTilt = 42,
                CharacterShadow = Shadow(0.5f),
                GliderShadow = Shadow(3f),
                GliderStand = GliderStand(),
            }
        );
    }

    /// <summary>Long enough to reach into the sand under the glider's highest bob.</summary>
    private static Template<Node> GliderStand() => new(() => GliderPole.Build(4.2f));

    // The showcase lays its shadows down by a quarter turn, so they are built upright.
    private static Template<Node> Shadow(float radius) =>
        new(() =>
            new Node("Showcase shadow").With(
                new Node("Upright") { LocalEulerAngles = new(-90, 0, 0) }.With(BlobShadow.Create(radius))
            )
        );
}
