using DariVor.Features.EliminationRace;

namespace DariVor.Content.Racers;

/// <summary>The game's camera, with its poses and its field-of-view effects.</summary>
public static class CameraRig
{
    /// <summary>Where the camera rides an open tube, behind and over the racer, and how far down it looks: so too in the line-up.</summary>
    public static readonly CameraTubeTransform OpenTube = Pose(TubeType.Normal, height: 3.1f, back: 5.4f, pitch: 25);

    /// <summary>
    /// Where the camera that watches a fallen racer stands in the rig, and how far down it looks. It stands over the
    /// racer's head and looks down across the ground, so that the racer stands above the revive offer on the ground laid
    /// round it, with the world's horizon and set pieces behind it under a band of sky that the counters at the top all
    /// but cover. The slide the racer fell from is mostly behind the camera, as the racer is turned to face it. What is
    /// laid round the racer, and what is put away from this view, is laid for this pose.
    /// </summary>
    public const float FallenViewBehind = 7.2f,
        FallenViewHeight = 1.8f,
        FallenViewPitch = 12;

    /// <summary>How far rivals and scenery in front of the racer fade, and how fast.</summary>
    public static readonly SeeThroughFade SeeThrough = new(Opacity: 0.35f, Seconds: 0.2f);

    private static readonly AnimatedFOVConfig Zooms = new([
        new(AnimatedFOVType.Jump, 80),
        new(AnimatedFOVType.Obstacles, 62) { EaseDuration = 0.2f, StopAfterXSeconds = 0.4f },
        new(AnimatedFOVType.Speed_Boost, 82) { EaseDuration = 0.35f },
        new(AnimatedFOVType.FinalJump, 85),
        new(AnimatedFOVType.RaceStart, 62) { EaseDuration = 2.5f, EaseMode = Ease.InOutSine },
    ]);

    public static void Install(Scene scene)
    {
        scene.Add(Build());
        scene.AddManager(new AnimatedFOVManager { Config = Zooms });
    }

    private static Node Build()
    {
        var rig = new Node("CameraRig");
        var view = new Node("Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = OpenTube.Position,
            LocalEulerAngles = OpenTube.Rotation,
        }
            .With(
                new Camera
                {
                    FieldOfView = 70,
                    Far = 1000,
                    CullingMask = ~Layers.Mask(Layers.Camera3dToUI),
                },
                out var camera
            )
            .With(Effects.SpeedLines().OnDemand(out var speedLines));
        var steadier = new CameraSteadier
        {
            Rig = rig,
            View = view,
            Lens = camera,
            BridgeSeconds = 0.6f,
            YawSmoothSeconds = 0.07f,
            Stiffness = 14,
        };

        return rig.With(new Node("Steadier").With(steadier).With(view))
            .With(
                new SeeThroughRivals { Camera = camera, Fade = SeeThrough },
                new SeeThroughScenery
                {
                    Camera = camera,
                    Steadier = steadier,
                    Fade = SeeThrough,
                }
            )
            .With(
                new CameraController
                {
                    MainCamera = camera,
                    Steadier = steadier,
                    SpeedFx = speedLines,
                    profileViewMaxOpacity = 1,
                    CameraTubeTransforms =
                    [
                        OpenTube,
                        OpenTube with
                        {
                            TubeType = TubeType.Cut,
                        },
                        Pose(TubeType.Closed, height: -0.4f, back: 5.2f, pitch: 13),
                        Pose(TubeType.Downward, height: 4, back: 3.5f, pitch: 45),
                    ],
                    FinishSplashSeconds = EliminationRaceScreen.waitBeforeFS,
                    FailScreeCamLocalPos = new(0, FallenViewHeight, -FallenViewBehind),
                    FailScreenCamLocalRot = new(FallenViewPitch, 0, 0),
                    ShakeCameraValues = new(duration: 0.7f, strength: 0.35f, vibrato: 18),
                    camXFollowReaction = 7,
                    CameraSmoothFollowRot = 6,
                    camSmoothDeltaRotSpeed = 2,
                    camDriftK = 4,
                    animatorOptimizerDistance = 30,
                }
            );
    }

    private static CameraTubeTransform Pose(TubeType type, float height, float back, float pitch) =>
        new(type, new(0, height, -back), new(pitch, 0, 0));
}
