/*
 * Builds the player's racer and ties it to touch, camera and landing marker. Install is the way
 * in: Player makes the racer's node and hands back its CharController, which the marker then
 * takes. Player adds the saddle, bumper and splash to the rig and gives them to one
 * PlayerController.
 */
namespace DariVor.Content.Racers;

/// <summary>The player's racer, and all that serves only the player: the touch, the camera and the landing marker.</summary>
public static class PlayerInstaller
{
    private static readonly Vector3 SharkSaddle = new(0, 0.75f, 0.1f);

    public static void Install(Scene scene)
    {
        scene.AddManager(new TouchManager());
        CameraRig.Install(scene);
        scene.Add(Player(out var racer));
        // Comes after Player has assigned racer, since the marker and shadow read the controller's
        // parts while they are being built.
        LandingMarker.Install(scene, racer);
    }

    private static Node Player(out CharController racer)
    {
        var root = RacerRig.Build("Player", out racer);
        var sharks = racer.charVisualController.characterVisualContainer;
        // The saddle is a child of the power-up shark's node, so it moves with that shark, and
        // PlayerController gets it as its anchor.
        sharks.sharkPowerUp.Node.With(new Node("Saddle").At(SharkSaddle).As(out var saddle));
        // A 0.6 cube centred 0.3 up, so it spans heights 0 to 0.6 in the body's own space. The
        // splash beside it starts inactive.
        racer.charRigidContainer.With(
            new Node("Bumper") { Tag = Tags.Character, Layer = Layers.RacerBumper }.With(
                new BoxCollider
                {
                    Center = new(0, 0.3f, 0),
                    Size = new(0.6f),
                    IsTrigger = true,
                },
                out var bumper
            ),
            Effects.Splash().Inactive().As(out var sharkSplash)
        );
        return root.With(
            new PlayerController
            {
                characterController = racer,
                playerCollider = bumper,
                Speed = 0,
                Sensitivity = 220,
                ControlBringToCenterSpeed = 2,
                ControlBringToCenterReaction = 10,
                inputSettings = new() { characterTiltAnimationSpeed = 5, circleTexture = Skins.Disc },
                m_sharkVisuals = sharks.shark.Node,
                m_sharkVisualsPowerUp = sharks.sharkPowerUp.Node,
                m_sharkVisualsPowerUpAnimator = sharks.sharkPowerUp,
                m_sharkCharAnchor = saddle,
                m_sharkV2FXObject = sharkSplash,
            }
        );
    }
}
