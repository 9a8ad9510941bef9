using DariVor.Features.LandingPositionIndicator;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>What shows a flying player the way down: the marker in its two forms, and the shadow straight below.</summary>
public static class LandingMarker
{
    // A flat thing in a round tube would sink into its walls.
    private const float Clearance = 0.2f;

    private static readonly int Surfaces = Layers.Mask(Layers.Tube, Layers.Pool, Layers.Ground);

    private static readonly Shape Target = (Torus(1.05f, 0.1f, sides: 24) + Torus(0.45f, 0.07f, sides: 16))
        .Scale(1, 0.4f, 1)
        .Paint("#ffffff");

    private static readonly Shape Pointer = (
        Torus(1.1f, 0.16f, sides: 20) + (Cone(0.75f, 1.1f).Flip().Up(1.7f) + Cylinder(0.32f, 0.9f, 0.1f).Up(1.65f))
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
        var flat = new Node("Flat").With(
            new Node("Patch") { LocalPosition = Vector3.Up * Clearance }
                .With(BlobShadow.Create(1.5f))
                .With(Target.ToNode("Target", Material.Unlit))
        );
        var model = Pointer.ToNode("Pointer", Look(Tone.Gold));
        var solid = new Node("Solid")
            .With(model)
            .With(new Animator { Controller = Hovering, Targets = [model] }, out var animator);
        var marker = new Node("Marker").With(flat).With(solid);

        return new Node("LandingMarker")
            .With(marker)
            .With(
                new LandingPositionIndicatorManager
                {
                    layerMaskToDetect = Surfaces | Layers.Mask(Layers.TubeWater),
                    playerCharController = player,
                    landingPositionIndicatorTransform = marker,
                    landingPositionShadowObject = flat,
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
        var picture = new Node("Picture").With(
            new Node("Patch") { LocalPosition = Vector3.Up * Clearance }.With(BlobShadow.Create(1))
        );
        var projector = new Node("Projector")
            .With(picture)
            .With(
                new ProjectorController
                {
                    angle = new(90, 0, 0),
                    LayerMask = Surfaces,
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

    private static Material Look(Tone tone) => Material.Lit with { Color = tone.Middle, Emission = 0.4f };
}
