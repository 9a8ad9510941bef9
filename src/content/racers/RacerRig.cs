/*
 * Builds a racer's node tree in code and wires its components to each other. Build makes the
 * model, the path follower, the pivot and the body, hands them to one CharController, and hangs
 * them under a root; Body adds the trigger, the effects and the CharRigidController. Parts are
 * passed on through out variables, so each must be created before the initialiser that reads it.
 * Effects that start inactive are handed over as references, so that a controller can reach them
 * later.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Racers;

/// <summary>The tree of every racer. The player's and the bots' templates add their driver and sensors to it.</summary>
public static class RacerRig
{
    // The solid sphere shares the trigger's centre, or the trigger would reach the inner wall through the shell.
    private static readonly Vector3 Centre = new(0, 0.25f, 0);
    /// <summary>
    /// Inside the torso as Costume measures it, which spans 0.72 ± 0.31, or 0.41 to 1.03.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 0.8f, 0);

    // Clear of the tube's water, where a boost's trails, the spray and the landing ring start: the body rides low in
    // the water, which stands a little over its foot and rises up the walls at the trails' sides, and would hide them.
    private static readonly Vector3 OverTheWater = new(0, 0.3f, 0);

    /// <summary>The root stays at the origin: the follower, the pivot and the body move under it.</summary>
    public static Node Build(string name, out CharController racer, float speed = 20)
    {
        // The model node goes under the body below, and so moves with it; its container and
        // distance components are kept for the two controllers that need them.
        var model = RacerVisuals
            .Container(out var container)
            .With(new DistanceFromCamera(), out var distance)
            .With(new AnimatorOptimizerByDistance());
        var visuals = new CharVisualController { characterVisualContainer = container };
        // The SplineFollower comes first because PathFollower takes it. The follower's
        // charController stays unset here, as the controller does not exist yet.
        var track = new Node("SplineFollowerGO")
            .With(new SplineFollower(), out var slider)
            .With(new PathFollower { splineFollower = slider }, out var follower);
        var pivot = new Node("CharControlGO");
        // The solid sphere has its own node because it needs another layer than the body's. With
        // radius 0.25 against the trigger's 0.4 round the same centre, it spans heights 0 to 0.5
        // inside the trigger's -0.15 to 0.65. It starts inactive, and the controller holds it.
        var body = Body(out var rigid)
            .With(
                new Node("Outer collider") { Layer = Layers.RacerSolid }
                    .With(new SphereCollider { Center = Centre, Radius = 0.25f }, out var solid)
                    .Inactive(),
                Effects.BoostTrails().Inactive().At(OverTheWater).As(out var boostTrails),
                Effects.WindTrails().As(out var trails),
                Effects.GroundHit().Inactive().As(out var groundHit),
                model
            );
        // Follower and controller point at each other, so the link back is set here, once both
        // exist. The same assignment fills the out parameter for the caller.
        follower.charController = racer = new CharController
        {
            FollowSpeed = speed,
            ControlDelay = 12,
            MaxControlRotation = 90,
            layerMask = Layers.Mask(Layers.Tube),
            pathFollower = follower,
            CharControlGO = pivot,
            charRigidController = rigid,
            charVisualController = visuals,
            CharVisualContainer = model,
            DistanceFromCamera = distance,
            tubeOuterCollisionCollider = solid,
            boosterTrails = boostTrails,
            CharTrails = trails,
            groundHitFx = groundHit,
        };
        // Track, pivot and body are siblings, so moving one does not carry the others along. The
        // model is not listed because it already hangs under the body.
        return new Node(name).With(racer, visuals, track, pivot, body);
    }

    /// <summary>
    /// The body is kinematic and without gravity, so physics does not move it; the fall comes from
    /// the controller's own GravityForce. Its sphere is a trigger, which reports contacts without
    /// pushing back. The controller is added last because it takes the body, the trigger and the
    /// effects from the calls before it.
    /// </summary>
    private static Node Body(out CharRigidController rigid) =>
        new Node("charRigidContainer") { Tag = Tags.Character, Layer = Layers.Racer }
            .With(new Body { UseGravity = false, IsKinematic = true }, out var body)
            .With(
                new SphereCollider
                {
                    Center = Centre,
                    Radius = 0.4f,
                    IsTrigger = true,
                },
                out var trigger
            )
            .With(
                Effects.WaterSpray().Inactive().At(OverTheWater).As(out var spray),
                Effects.LandingRing().Inactive().At(OverTheWater).As(out var landing),
                Effects.BumpSpark().Inactive().As(out var spark),
                Effects.BumpTrail().At(Chest).As(out var bumpTrail),
                Effects.Electric().At(Chest).OnDemand(out var electric),
                Effects.Electric().At(Chest).Magnified(1.3f).OnDemand(out var strongElectric),
                Effects.FreezeWave().Inactive().As(out var freezeWave),
                Effects.PoolSplash().With(Effects.Bubbles()).Inactive().As(out var splash),
                Effects.PoolSplash(grand: true).With(Effects.Bubbles()).Inactive().As(out var grandSplash),
                Effects.Splash().With(Effects.Ripples()).Inactive().As(out var surfacing),
                Effects.WindTrails(0.3f).At(Chest).Inactive().As(out var plummeting),
                Shop.KeyModel.Carried(out var key),
                Pedalling(out var gauge).Inactive().As(out var pedalling),
                Sign(Label(out var multiplier, 40)).Inactive().At(new Vector3(0, 2.3f, 0))
            )
            .With(
                new CharRigidController
                {
                    rb = body,
                    sphereCollider = trigger,
                    GravityForce = -6,
                    ForwardSpeed = 1.5f,
                    AirControlSensitivity = 0.7f,
                    PoolExitCurve = Curve.EaseOut(0, 1),
                    TubeMiddleWaterEffects = spray,
                    LandingEffects = landing,
                    bumpSpark = spark,
                    bumpParticle = bumpTrail.Require<ParticleSystem>(),
                    electricParticle = electric,
                    electricParticleV2 = strongElectric,
                    FreezeWaveFXObject = freezeWave,
                    PoolWaterEffects = splash,
                    NewPoolWaterEffects = grandSplash,
                    PoolWaterExitEffects = surfacing,
                    flyFallFX = plummeting,
                    flyPedalFX = pedalling,
                    flyPedalGauge = gauge,
                    multiplierText = multiplier,
                    ChestKey = key,
                },
                out rigid
            );

    /// <summary>
    /// The gauge is handed out so that the controller can fill it, while the returned node is
    /// switched on and off as a whole.
    /// </summary>
    private static Node Pedalling(out Image gauge)
    {
        // Radial filling makes the ring close round as the fill amount grows, instead of being cut
        // off straight.
        var ring = Icon(Skins.Ring, 56).Out(out gauge);
        (gauge.FillMethod, gauge.Color) = (FillMethod.Radial, Tone.Gold.Top);
        return new Node("Pedalling").With(
            Effects.Sparkles(Color.White, 0.5f),
            Sign(ring).At(new Vector3(0.9f, 0.2f, 0))
        );
    }

    /// <summary>
    /// Canvas content is sized in interface units, and 0.01 brings it down to the world's: the
    /// 56-unit ring becomes about 0.56 wide. Without the scale it would dwarf the racer.
    /// </summary>
    private static RectNode Sign(RectNode content) =>
        new RectNode("Sign") { LocalScale = new Vector3(0.01f) }.With(
            new Canvas { WorldSpace = true },
            new WorldCanvasRenderer { FaceCamera = true, MaxDistance = 40 },
            content
        );
}
