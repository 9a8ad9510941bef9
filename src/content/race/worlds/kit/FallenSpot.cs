using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Content.Worlds;

/// <summary>
/// Where the player comes down off the slide: a racer on a bare sheet of ground, or standing on the open sea, reads as
/// floating. In a liquid it goes in with a splash and wades in a ring of foam and ripples; on land it has its shadow
/// and the world's own small things strewn round it and ahead, which give the flat ground a scale and the view a
/// middle.
/// </summary>
public sealed class FallenSpot : Component
{
    /// <summary>How far below the surface a racer that fell into a liquid stands: about to its knees.</summary>
    public const float Wading = 0.4f;

    // A sheet over the surface is drawn nearer by turns with it unless it lies this far above, seen from the camera
    // that watches the fallen.
    private const float OverTheSurface = 0.05f;
    private const float RacerRadius = 0.45f;
    private const float InView = 8f;
    private const int LitterCount = 70;

    // What is laid round the spot, shown while the player stands there.
    private Node? dressing;

    // The spot's own shadow on land, for a player whose own does not show there.
    private Node? shadow;
    private PlayerBlobShadowProjectorManager? playersShadow;

    public required WorldTheme Theme { get; init; }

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
        var ground = Node.Position.Y + FatalGround.Level;
        if (MathF.Abs(body.Position.Y - ground) > 0.5f)
            return;
        var surface = IsLiquid ? SurfaceAt(body.Position with { Y = ground }) : ground;
        dressing.SetActive(false);
        dressing.Position = body.Position with { Y = surface };
        dressing.Rotation = Quaternion.Euler(0, Heading(body), 0);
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
    /// The top of the liquid round where the racer came down, as far as the camera that watches it looks: the shore
    /// round an island is a sheet of its own, a step or a few over the open sea, and reaches far out from it. Anything
    /// set lower would be cut off by the edge of the nearest.
    /// </summary>
    private float SurfaceAt(Vector3 place)
    {
        var top = place.Y;
        foreach (var shore in Node.Root.GetAllInChildren<MeshRenderer>())
        {
            if (shore.Mesh != Surfaces.Shore || shore.Node.IsWithin(Node))
                continue;
            var (centre, reach) = (shore.Node.Position, shore.Node.WorldScale.X * Surfaces.ShoreReach);
            if (float.Hypot(centre.X - place.X, centre.Z - place.Z) < reach + InView)
                top = MathF.Max(top, centre.Y);
        }
        return top;
    }

    private void Clear() => dressing?.SetActive(false);

    private Node Water()
    {
        var foam = new Node("Foam")
        {
            LocalPosition = Vector3.Up * OverTheSurface,
            LocalScale = new(RacerRadius * 1.2f),
        };
        var spot = new Node("Fallen spot").With(
            foam.With(new MeshRenderer { Mesh = Surfaces.Shore, Material = Theme.Ground })
        );
        // Water splashes and rings spread on it; lava only glows round the racer and steams.
        return Theme.Ground.Shading is Shading.Water
            ? spot.With(Effects.Splash().Magnified(1.3f), Effects.Ripples(size: 3.2f).At(Vector3.Up * OverTheSurface))
            : spot.With(Effects.Poof().Magnified(1.3f));
    }

    private Node Land()
    {
        var spot = new Node("Fallen spot").With(shadow = BlobShadow.Create(0.6f));
        var rng = new Rng(5);
        var litter = Shape.Empty;
        for (var i = 0; i < LitterCount; i++)
        {
            // Strewn ever more thinly outwards, larger further off so as to be seen there, and clear of the racer's own
            // patch and of the ground right under the camera, where one would fill the view.
            var reach = 1.4f + MathF.Sqrt(i) * 1.7f;
            var place = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * reach;
            if (place.Z < -1)
                continue;
            var size = rng.Range(2f, 3f) * (1 + reach / 12);
            litter += Theme.Litter.Scale(size).Turn(y: rng.Range(0f, 360f)).At(place);
        }
        spot.With(litter.ToNode("Litter", Theme.Props));
        // Ahead of the racer as the camera looks, within the narrow view: the small things beside and behind it, and
        // trees further off in the middle of the view, each with its shadow.
        (float Aside, float Ahead, float Scale)[] trinkets = [(-1.8f, 3, 1.5f), (2.2f, 5.5f, 1.5f), (-3, 9, 1.4f)];
        foreach (var ((aside, ahead, scale), trinket) in trinkets.Zip(Theme.Trinkets.Skip(1)))
            spot.With(Standing(trinket, new(aside, 0, ahead), scale, shadow: 0.9f));
        (float Aside, float Ahead)[] trees = [(4, 14), (-6, 20), (2.5f, 28)];
        foreach (var ((aside, ahead), i) in trees.Select((tree, i) => (tree, i)))
            spot.With(Standing(Theme.Trees[i % Theme.Trees.Length], new(aside, 0, ahead), 1, shadow: 2.2f));
        return spot;
    }

    private Node Standing(Shape shape, Vector3 place, float scale, float shadow) =>
        shape.Prop(Theme.Props, place, yaw: place.X * 23, scale).With(BlobShadow.Create(shadow / scale));
}
