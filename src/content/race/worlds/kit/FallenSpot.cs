using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Content.Worlds;

/// <summary>
/// Where the player comes down off the slide: a racer on a bare sheet of ground, or standing on the open sea, reads as
/// floating. In the sea it goes in with a splash and wades in a ring of foam and ripples, in lava it stands on a rock,
/// and the world's floating things, or its stones out of the lava, lie round it; on land it has its shadow and the
/// world's own small things strewn round it and ahead.
/// Either gives the flat ground or sea a scale and the view a middle.
/// </summary>
public sealed partial class FallenSpot : Component
{
    /// <summary>
    /// How far below the surface a racer that fell into water stands: about to its knees, and no deeper, so that the foam
    /// round it lies well under its middle, where no look at it crosses the foam to fade it.
    /// </summary>
    public const float Wading = 0.35f;

    /// <summary>How high over the lava a racer that fell into it stands, on the top of the rock it lands on.</summary>
    public const float OnTheRock = 0.26f;

    // A sheet over the surface is drawn nearer by turns with it unless it lies this far above, seen from the camera
    // that watches the fallen.
    private const float OverTheSurface = 0.05f;

    // What is strewn on land has its foot this far over the ground, clear of the patches of tone laid on it.
    private const float OverThePatches = 2 * BlobShadow.Lift;
    private const float RacerRadius = 0.45f;

    // What is laid round the spot, shown while the player stands there.
    private Node? dressing;

    // Whether the set turned with the camera this frame, carrying what lies on it over other ground.
    private bool turned;

    // The spot's own shadow on land, for a player whose own does not show there.
    private Node? shadow;
    private PlayerBlobShadowProjectorManager? playersShadow;

    public required WorldTheme Theme { get; init; }

    /// <summary>The height of the top of the ground that ends a fall, over this spot's own place.</summary>
    public float Level { get; init; } = FatalGround.Level;

    /// <summary>
    /// The height of the top of what stands over the ground that ends a fall, over a place, both in this spot's own
    /// space: the pool's island. None where nothing does.
    /// </summary>
    public Func<Vector3, float?> DeckAt { get; init; } = _ => null;

    private bool IsLiquid => Surfaces.IsLiquid(Theme.Ground);

    private float Sunk =>
        Theme.Ground.Shading switch
        {
            Shading.Water => Wading,
            Shading.Lava => -OnTheRock,
            _ => 0,
        };

    protected override void OnFirstFrame()
    {
        dressing = (IsLiquid ? Water() : Land()).Inactive();
        Node.With(dressing);
        Node.With(onTheDeck = Deck().Inactive());
        Listen(() => ref EventBus.OnDie, Dress);
        Listen(() => ref EventBus.OnRevive, Clear);
        // Left without a revive, as for a race again, the spot is put away as the next race is lined up.
        Listen(() => ref EventBus.OnReadyToRace, Clear);
        Listen(() => ref EventBus.OnRaceStart, Clear);
        Listen(() => ref EventBus.OnMainMenu, Clear);
    }

    protected override void OnLateFrame()
    {
        ForeseeTheLanding();
        FadePylons();
        // The player's shadow shows once it is off the tube, as some looks of the landing marker have it: one shadow
        // is enough under the racer, and the player's is the one that follows it.
        var ownShadow = playersShadow?.playerBlobShadowProjectorRootTransform.ActiveInHierarchy is not true;
        shadow?.SetActive(ownShadow);
        deckShadow?.SetActive(ownShadow);
        // The camera that watches the fallen may still turn a few degrees as it settles after the fall: what is laid
        // round the racer turns with it, so that what was laid within the picture's sides stays there. Only when the
        // camera has turned, as a node that is turned counts as moved, and what it holds is filed anew.
        // Only that camera: the one of the menu, turned another way, would swing the set round as it is put away.
        // A racer come down on the pool's island stands there with nothing laid round it, and what looms is still
        // looked over as the camera turns.
        if (lookedOver is not { } last || CameraController.InstanceOrNull is not { WatchesTheFallen: true } rig)
            return;
        var heading = Heading(rig.MainCamera.Node.Forward, last.Heading);
        LookOverAgain(heading);
        if (dressing is not { ActiveSelf: true })
            return;
        if (MathF.Abs(Maths.DeltaAngle(dressing.EulerAngles.Y, heading)) > TurnsWithin)
        {
            dressing.Rotation = Quaternion.Euler(0, heading, 0);
            turned = true;
        }
        StandUpright(rig.MainCamera);
    }

    // Once every late hook has run, the knolls of the cover stand at the size they have risen or sunk to this frame,
    // round the clearing that was looked over again: what lies on them is laid on them as they are now.
    protected override void OnSight()
    {
        if (dressing is not { ActiveSelf: true })
            return;
        if (turned || Scenes.Find<Surroundings>() is { CoverMoved: true })
            LayOnTheGround();
        turned = false;
    }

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
        var place = body.Position with { Y = ground };
        var heading = Heading(Camera.Main?.Node.Forward ?? body.Forward, body.EulerAngles.Y);
        var model = racer.CharVisualContainer.Require<CharacterVisualContainer>();
        // The ground that ends a fall reaches on under the pool's island, whose top stands over it: a racer come down
        // there stands on the top, among what the island itself has round the pool. Left on the ground, it stood inside
        // the island, to be seen only through it, faded.
        if (DeckAt(Node.InverseTransformPoint(place)) + Node.Position.Y is { } deck && deck > ground)
        {
            PutAwayWhatLooms(body.Position, heading);
            DressTheDeck(body.Position, deck, heading);
            model.GiveOffset(deck - body.Position.Y - model.defaultYPos);
            return;
        }
        var surface = IsLiquid ? SurfaceAt(place) : ground;
        if (IsLiquid)
            PutAwayTheShoresWithin(place);
        dressing.SetActive(false);
        dressing.Position = body.Position with { Y = surface };
        dressing.Rotation = Quaternion.Euler(0, heading, 0);
        PutAwayWhatLooms(body.Position, heading);
        Strew(dressing.Position);
        dressing.Teleport();
        dressing.SetActive(true);
        OnLateFrame();
        // Dust and a thud are for land: the water takes the fall instead.
        if (IsLiquid)
            racer.groundHitFx.SetActive(false);
        // On its feet on the ground or on a rock in lava, or to its knees in water.
        model.GiveOffset(surface - body.Position.Y - Sunk - model.defaultYPos);
    }

    /// <summary>Where the camera that watches the fallen looks, across the ground.</summary>
    private static float Heading(Vector3 forward, float otherwise)
    {
        var look = forward with { Y = 0 };
        return look.LengthSquared() > 1e-4f ? MathF.Atan2(look.X, look.Z) * 180 / MathF.PI : otherwise;
    }

    private void Clear()
    {
        dressing?.SetActive(false);
        onTheDeck?.SetActive(false);
        BringBackTheShores();
        BringBackTheView();
    }
}
