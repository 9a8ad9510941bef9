using DariVor.Features.CupRoulette;
using DariVor.Features.SkinShop;

namespace DariVor.Content.Cards;

/// <summary>The three stands of the skin shop, at the places on the menu's deck, and the camera that visits them.</summary>
public static class PreviewStage
{
    private const float FieldOfView = 50;

    // The panel hides the lower half of the screen, so the camera aims this many degrees below its subject.
    private const float AimBelow = 12.5f;
    private const float Facing = 150;
    private const float DeckHeight = 0.1f;

    public static void Install(Scene scene)
    {
        var (character, floatie, glider) = CupRouletteManager.UseNeutralMainMenu
            ? (
                new Vector3(5.28f, DeckHeight, -4.52f),
                new Vector3(6.71f, 0.35f, -3.36f),
                new Vector3(2.886f, 2, -3.189f)
            )
            : (new(5, DeckHeight, -3.7f), new(6.3f, 0.35f, -2.4f), new(2.9f, 2.3f, -2.9f));
        SkinShopCameraSettings[] shots =
        [
            Shot(
                CardType.Character,
                character + Vector3.UnitY * 1.15f,
                yaw: -30,
                pitch: 8,
                distance: 10.4f,
                scale: 1.44f
            ),
            // Close and from the side away from the rider, so that the floatie stands large and whole in the middle and
            // the rider is out of the picture. Seen from beyond the floatie, the rider stood behind it cut off at the
            // shoulders by the currency bar, and the floatie shrank to a third of the width.
            Shot(CardType.Floatie, floatie + Vector3.UnitY * 0.1f, yaw: -45, pitch: 22, distance: 4.6f, scale: 1.15f),
            Shot(CardType.Glider, glider - Vector3.UnitY * 0.3f, yaw: 30, pitch: 6, distance: 7.4f, scale: 1),
        ];
        var camera = new Node("Preview camera")
        {
            LocalPosition = shots[0].CameraPosition,
            LocalEulerAngles = shots[0].CameraRotation,
        }.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Depth = 1,
                Far = 200,
                CullingMask = Layers.Mask(Layers.PreviewStage),
                Atmosphere = ShopSet.Atmosphere,
            }
        );
        var set = ShopSet
            .Build(character, floatie with { Y = DeckHeight }, glider with { Y = DeckHeight })
            .With(camera.Node)
            .Inactive();
        var container = new Node(nameof(PreviewStage)).With(set);
        var stage = new ShopItemsPreviewManager
        {
            Config = Configuration(shots),
            PreviewCam = camera,
            Container = container,
            ShopContent = set,
            CharacterStand = Stand(container, CardType.Character, character, new(0, Facing, 0), shadow: 0.8f),
            FloatieStand = Stand(container, CardType.Floatie, floatie, new(0, 102, 0), shadow: 1),
            GliderStand = Stand(container, CardType.Glider, glider, new(24, 186, 0), shadow: 0.9f),
        };
        // Under the glider's pivot, which it turns about, and down into the deck.
        var pole = GliderPole.Build(glider.Y - DeckHeight + 0.3f);
        pole.LocalPosition = glider;
        container.With(pole);
        foreach (var renderer in container.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Node.Layer = Layers.PreviewStage;
        scene.Add(new Node(nameof(ShopItemsPreviewManager)).With(stage).With(container));
    }

    private static ShopItemsPreviewConfiguration Configuration(SkinShopCameraSettings[] shots) =>
        new()
        {
            CameraMovementSFX = SFXAudioType.movementSwoosh,
            DefaultSkinShopCameraSettings = shots[0],
            SkinShopCameraSettings = shots,
            // Three and four times the rates of a thumb on a phone: a mouse drag is shorter and slower than a swipe,
            // and at those rates a drag across a stand turned it by less than an eighth.
            RotationSpeed = 30,
            ForceMultiplier = 4,
            MainMenuShadowColor = Palette.Ink.WithAlpha(0.32f),
            NeutralMainMenuShadowColor = Palette.Ink.WithAlpha(0.26f),
            ShopPreviewShadowColor = Tone.Violet.Lip.WithAlpha(0.35f),
            DirectionalLightGamePlayRotation = Vector3.Zero,
            DirectionalLightShopRotation = new(0, -45, 0),
        };

    private static SkinShopCameraSettings Shot(
        CardType type,
        Vector3 subject,
        float yaw,
        float pitch,
        float distance,
        float scale
    ) =>
        new(
            type,
            subject - Quaternion.Euler(pitch, yaw, 0) * Vector3.UnitZ * distance,
            new(pitch + AimBelow, yaw, 0),
            new(scale)
        );

    private static PreviewStand Stand(Node container, CardType type, Vector3 place, Vector3 angles, float shadow)
    {
        var rotator = new Node($"{type} stand") { LocalPosition = place, LocalEulerAngles = angles }.Add(
            new RotateWithMouse()
        );
        var patch = BlobShadow.Create(shadow).Require<MeshRenderer>();
        patch.Node.LocalPosition += place with { Y = DeckHeight };
        patch.Enabled = false;
        container.With(rotator.Node, patch.Node);
        return new()
        {
            CardType = type,
            Rotator = rotator,
            Shadow = patch,
        };
    }
}
