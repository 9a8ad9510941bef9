using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Content.Worlds;

/// <summary>
/// Where the player comes down off the slide: a racer on a bare sheet of ground, or standing on the open sea, reads as
/// floating. In a liquid it goes in with a splash and wades in a ring of foam and ripples; on land it has its shadow
/// and the world's own small things strewn round it and ahead, which give the flat ground a scale and the view a
/// middle.
/// </summary>
public sealed partial class FallenSpot : Component
{
    /// <summary>How far below the surface a racer that fell into a liquid stands: about to its knees.</summary>
    public const float Wading = 0.4f;

    // A sheet over the surface is drawn nearer by turns with it unless it lies this far above, seen from the camera
    // that watches the fallen.
    private const float OverTheSurface = 0.05f;
    private const float RacerRadius = 0.45f;

    // What is laid round the spot, shown while the player stands there.
    private Node? dressing;

    // The spot's own shadow on land, for a player whose own does not show there.
    private Node? shadow;
    private PlayerBlobShadowProjectorManager? playersShadow;

    public required WorldTheme Theme { get; init; }

    /// <summary>The height of the top of the ground that ends a fall, over this spot's own place.</summary>
    public float Level { get; init; } = FatalGround.Level;

    private bool IsLiquid => Surfaces.IsLiquid(Theme.Ground);

    protected override void OnFirstFrame()
    {
        dressing = (IsLiquid ? Water() : Land()).Inactive();
        Node.With(dressing);
        Listen(() => ref EventBus.OnDie, Dress);
        Listen(() => ref EventBus.OnRevive, Clear);
        // Left without a revive, as for a race again, the spot is put away as the next race is lined up.
        Listen(() => ref EventBus.OnReadyToRace, Clear);
        Listen(() => ref EventBus.OnRaceStart, Clear);
        Listen(() => ref EventBus.OnMainMenu, Clear);
    }

    // The player's shadow shows once it is off the tube, as some looks of the landing marker have it: one shadow is
    // enough under the racer, and the player's is the one that follows it.
    protected override void OnLateFrame() =>
        shadow?.SetActive(playersShadow?.playerBlobShadowProjectorRootTransform.ActiveInHierarchy is not true);

    private void Dress()
    {
        if (dressing is null || PlayerController.InstanceOrNull is not { } player)
            return;
        var racer = player.characterController;
        playersShadow ??= Scenes.Find<PlayerBlobShadowProjectorManager>();
        // Only a fall to the ground: the chaser of the endless run, or a fall into nothing, ends a run elsewhere.
        var body = racer.charRigidContainer;
        var ground = Node.Position.Y + Level;
        if (MathF.Abs(body.Position.Y - ground) > 0.5f)
            return;
        var surface = IsLiquid ? SurfaceAt(body.Position with { Y = ground }) : ground;
        dressing.SetActive(false);
        dressing.Position = body.Position with { Y = surface };
        dressing.Rotation = Quaternion.Euler(0, Heading(body), 0);
        if (!IsLiquid)
            Strew(dressing.Position);
        dressing.Teleport();
        dressing.SetActive(true);
        OnLateFrame();
        // Dust and a thud are for land: the water takes the fall instead.
        if (IsLiquid)
            racer.groundHitFx.SetActive(false);
        // On its feet on the ground, or to its knees in the liquid.
        var model = racer.CharVisualContainer.Require<CharacterVisualContainer>();
        model.GiveOffset(surface - body.Position.Y - (IsLiquid ? Wading : 0) - model.defaultYPos);
    }

    /// <summary>Where the camera that watches the fallen looks, across the ground.</summary>
    private static float Heading(Node body)
    {
        var look = (Camera.Main?.Node.Forward ?? body.Forward) with { Y = 0 };
        return look.LengthSquared() > 1e-4f ? MathF.Atan2(look.X, look.Z) * 180 / MathF.PI : body.EulerAngles.Y;
    }

    /// <summary>
    /// The top of the liquid the racer came down in: the shore round an island is a sheet of its own, a step or a few
    /// over the open sea, and where rings overlap the highest is the one seen. A higher sheet only beside the racer is
    /// not what it stands in: raised onto that, it would stand with its feet over the water under it.
    /// </summary>
    private float SurfaceAt(Vector3 place)
    {
        var top = place.Y;
        foreach (var shore in Node.Root.GetAllInChildren<MeshRenderer>())
        {
            if (shore.Node.Name != Shores.Name || shore.Node.IsWithin(Node))
                continue;
            var (centre, scale) = (shore.Node.Position, shore.Node.WorldScale.X);
            var apart = float.Hypot(centre.X - place.X, centre.Z - place.Z);
            if (apart >= scale * Surfaces.ShoreFrom && apart < scale * Surfaces.ShoreReach)
                top = MathF.Max(top, centre.Y);
        }
        return top;
    }

    private void Clear() => dressing?.SetActive(false);

    private Node Water()
    {
        var spot = new Node("Fallen spot");
        // Water froths white round the racer, splashes and rings spread on it.
        if (Theme.Ground.Shading is Shading.Water)
            return spot.With(
                Disc("Foam", Surfaces.Froth, Froth),
                Effects.Splash().Magnified(1.3f),
                Effects.Ripples(size: 3.2f).At(Vector3.Up * OverTheSurface)
            );
        // Lava that takes a racer cools to a dark crust round it, still glowing where it breaks at the rim, and steams:
        // a glow over the lava would only light it up further, and the racer would stand sunk in a glare.
        return spot.With(
            Disc("Crust", Surfaces.Crust, Crust),
            Disc("Crust rim", Surfaces.CrustRim, CrustRim, above: 2),
            Effects.Poof().Magnified(1.3f)
        );
    }

    private static Node Disc(string name, Mesh mesh, Material material, int above = 1) =>
        new Node(name) { LocalPosition = Vector3.Up * OverTheSurface * above, LocalScale = new(RacerRadius * 2) }.With(
            new MeshRenderer { Mesh = mesh, Material = material }
        );

    // The foam lights up the water under it, so that it has no colour of its own to show as a disc over another sheet.
    private static readonly Material Froth = Material.Glow with { Color = Color.Hex("#5c9fbc") };
    private static readonly Material Crust = Material.Unlit with
    {
        Blend = BlendMode.Alpha,
        Color = Color.Hex("#2b1714"),
        DoubleSided = true,
    };
    private static readonly Material CrustRim = Material.Glow with { Color = Color.Hex("#ff6e1e") };
}
