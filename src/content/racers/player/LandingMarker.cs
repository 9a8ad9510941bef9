using DariVor.Features.LandingPositionIndicator;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>What shows a flying player the way down: the marker in its two forms, and the shadow straight below.</summary>
public static class LandingMarker
{
    // A flat thing in a round tube would sink into its walls.
    private const float Clearance = 0.2f;

    /// <summary>
    /// Up to this distance from the camera the marker is drawn at its own size, and further off it grows: a glide aims
    /// at water some sixty units ahead, where a ring of its own size would be a few pixels of white among the waves.
    /// </summary>
    private const float OwnSizeDistance = 18;

    /// <summary>
    /// The shadow that marks the spot, well inside the ring: filling it, on deep water it read as a hole, not a ring.
    /// </summary>
    private const float SpotShadow = 0.9f;

    /// <summary>The ring's picture is drawn at a hundredth of a unit to the pixel.</summary>
    private const float UnitsPerPixel = 0.01f;

    /// <summary>The ring's width, in its pixels.</summary>
    private const float RingPixels = 360;

    /// <summary>
    /// How far before and behind their middle the rider and the glider reach along the camera's view, seen from behind:
    /// somewhat further than their drawn parts do, so that no pose of theirs stands behind the ring.
    /// </summary>
    private const float RiderDepth = 3;

    /// <summary>
    /// A white band between two of ink: the ring lies on white foam as often as on blue water or a pale tube, and white
    /// alone was lost on the foam, ink alone on the deep water. A light veil inside keeps the water there a shade paler
    /// than the shadow at its middle.
    /// </summary>
    private static readonly Sprite Ring = Art.Picture(
        256,
        256,
        p =>
            p.Fill(Figure.Circle(128, 128, 96), Palette.White.WithAlpha(0.12f))
                .Line(Figure.Circle(128, 128, 108), Palette.Ink, 36)
                .Line(Figure.Circle(128, 128, 108), Palette.White, 20)
    );

    private static readonly Shape Pointer = (
        Torus(1.7f, 0.2f, sides: 20).Up(0.35f)
        + (Cone(0.75f, 1.1f).Flip().Up(1.7f) + Cylinder(0.32f, 0.9f, 0.1f).Up(1.65f))
    ).Paint("#ffffff");

    private static readonly AnimatorController Hovering = new(
        new(
            LandingPositionIndicatorManager.NormalState,
            AnimationClip.Loop(0.9f, (pose, t) => pose.Stretch(0, 0.08f * Beat.Wave(t)))
        ),
        new(
            LandingPositionIndicatorManager.PerfectLandingState,
            AnimationClip.Loop(0.35f, (pose, t) => pose.Stretch(0, 0.25f * Beat.Wave(t)))
        )
    );

    public static void Install(Scene scene, CharController player)
    {
        scene.Add(Marker(player));
        scene.Add(Shadow(player));
    }

    private static Node Marker(CharController player)
    {
        var flat = new Node("Flat").With(Patch(radius: SpotShadow).With(Target(player)));
        var model = Pointer.ToNode("Pointer", Look(Tone.Gold));
        var solid = new Node("Solid")
            .With(model)
            .With(new Animator { Controller = Hovering, Targets = [model] }, out var animator);
        var marker = new Node("Marker")
            .With(flat)
            .With(solid)
            .With(new KeepsItsSizeInView { Distance = OwnSizeDistance }, out var growth);

        return new Node("LandingMarker")
            .With(marker)
            .With(
                new LandingPositionIndicatorManager
                {
                    layerMaskToDetect = Layers.Underfoot | Layers.Mask(Layers.TubeWater),
                    playerCharController = player,
                    landingPositionIndicatorTransform = marker,
                    landingPositionShadowObject = flat,
                    landingPositionIndicatorGrowth = growth,
                    landingPosition3dObject = solid,
                    landingPosition3dObjectAnimator = animator,
                    landingPosition3dObjectRenderer = model.Require<MeshRenderer>(),
                    landingPosition3dObjectGameOverMaterial = Look(Tone.Red),
                    landingPosition3dObjectTubeMaterial = Look(Tone.Gold),
                    landingPosition3dObjectPerfectLandingMaterial = Look(Tone.Green),
                }
            );
    }

    private static Node Shadow(CharController player)
    {
        var picture = new Node("Picture").With(Patch(radius: 1));
        var projector = new Node("Projector")
            .With(picture)
            .With(
                new ProjectorController
                {
                    angle = new(90, 0, 0),
                    LayerMask = Layers.Underfoot,
                    Picture = picture,
                }
            );
        return new Node("PlayerShadow")
            .With(
                new PlayerBlobShadowProjectorManager
                {
                    playerBlobShadowProjectorRootTransform = projector,
                    playerPositionTransform = player.charRigidContainer,
                    playerCharController = player,
                }
            )
            .With(projector);
    }

    private static Node Patch(float radius) =>
        new Node("Patch").At(Vector3.Up * Clearance).With(BlobShadow.Create(radius));

    // The camera looks along the flight, so the spot lies behind the rider nearly all the way down: the rider and the
    // glider stand in front of the ring, which shows round them and through whatever lies between them and the spot.
    private static RectNode Target(CharController rider)
    {
        var renderer = new WorldCanvasRenderer();
        return new RectNode("Target") { LocalScale = new(UnitsPerPixel), LocalEulerAngles = new(90, 0, 0) }.With(
            new Canvas { WorldSpace = true },
            renderer,
            new StaysBehindInView
            {
                Renderer = renderer,
                Radius = RingPixels / 2,
                ForegroundMiddle = () => rider.MiddleWithGlider,
                ForegroundRadius = RiderDepth,
            },
            Widgets.Icon(Ring, RingPixels)
        );
    }

    private static Material Look(Tone tone) => Material.Lit with { Color = tone.Middle, Emission = 0.4f };
}
