namespace DariVor.Content.Worlds;

/// <summary>
/// Where the player comes down off the slide: a racer on a bare sheet of ground, or standing on the open sea, reads as
/// floating. In a liquid it goes in with a splash and stands in it; on land it has its shadow and the
/// world's own small things strewn round it and ahead, which give the flat ground a scale and the view a middle.
/// </summary>
public sealed class FallenSpot : Component
{
    /// <summary>
    /// How far below the surface a racer that fell into a liquid stands. Any deeper, and the shore of an island that
    /// it comes down beside, which lies a little over the sea, would hide it.
    /// </summary>
    public const float Wading = 0.2f;

    // A sheet over the surface is drawn nearer by turns with it unless it lies this far above.
    private const float OverTheSurface = 0.2f;
    private const float RacerRadius = 0.45f;
    private const int LitterCount = 40;

    private Node? dressing;

    public required WorldTheme Theme { get; init; }

    private bool IsLiquid => Surfaces.IsLiquid(Theme.Ground);

    /// <summary>The things round the spot, shown while the player lies there.</summary>
    public Node? Dressing => dressing;

    protected override void OnFirstFrame()
    {
        dressing = (IsLiquid ? Water() : Land()).Inactive();
        Node.With(dressing);
        Listen(() => ref EventBus.OnDie, Dress);
        Listen(() => ref EventBus.OnRevive, Clear);
        Listen(() => ref EventBus.OnRaceStart, Clear);
        Listen(() => ref EventBus.OnMainMenu, Clear);
    }

    private void Dress()
    {
        if (dressing is null || PlayerController.InstanceOrNull is not { } player)
            return;
        var racer = player.characterController;
        // Only a fall to the ground: the chaser of the endless run, or a fall into nothing, ends a run elsewhere.
        var body = racer.charRigidContainer;
        var ground = Node.Position.Y + FatalGround.Level;
        if (MathF.Abs(body.Position.Y - ground) > 0.5f)
            return;
        dressing.SetActive(false);
        (dressing.Position, dressing.Rotation) = (
            body.Position with
            {
                Y = ground,
            },
            Quaternion.Euler(0, body.EulerAngles.Y, 0)
        );
        dressing.Teleport();
        dressing.SetActive(true);
        if (IsLiquid)
        {
            // Dust and a thud are for land: the water takes the fall instead.
            racer.groundHitFx.SetActive(false);
            StartRoutine(Wade(racer.CharVisualContainer.Require<CharacterVisualContainer>()));
        }
    }

    // The floatie, put away in the same moment, lifts the racer back to where it sat on it.
    private static IEnumerator<Wait> Wade(CharacterVisualContainer racer)
    {
        yield return Wait.NextFrame;
        racer.GiveOffset(-racer.defaultYPos - Wading);
    }

    private void Clear() => dressing?.SetActive(false);

    private Node Water()
    {
        var surface = Vector3.Up * OverTheSurface;
        var spot = new Node("Fallen spot").With(Effects.Splash().Magnified(1.3f).At(surface));
        // Lava smokes as well.
        if (Theme.Ground.Shading is Shading.Lava)
            spot.With(Effects.Poof().At(surface));
        return spot;
    }

    private Node Land()
    {
        var spot = new Node("Fallen spot").With(BlobShadow.Create(0.6f));
        var rng = new Rng(5);
        var litter = Shape.Empty;
        for (var i = 0; i < LitterCount; i++)
        {
            // Strewn ever more thinly outwards, and clear of the racer's own patch.
            var place = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (1.6f + MathF.Sqrt(i) * 1.6f);
            litter += Theme.Litter.Scale(rng.Range(2.2f, 3.6f)).Turn(y: rng.Range(0f, 360f)).At(place);
        }
        spot.With(litter.ToNode("Litter", Theme.Props));
        // Ahead of the racer, as the camera looks: the small things to either side of it, the trees further off.
        (float Aside, float Ahead, float Scale)[] trinkets = [(-2.6f, 3.5f, 1.6f), (3.2f, 6, 1.5f), (-4.5f, 10, 1.4f)];
        foreach (var ((aside, ahead, scale), trinket) in trinkets.Zip(Theme.Trinkets.Skip(1)))
            spot.With(Standing(trinket, new(aside, 0, ahead), scale, shadow: 0.9f));
        (float Aside, float Ahead)[] trees = [(7, 16), (-9, 22), (3, 30)];
        foreach (var ((aside, ahead), i) in trees.Select((tree, i) => (tree, i)))
            spot.With(Standing(Theme.Trees[i % Theme.Trees.Length], new(aside, 0, ahead), 1, shadow: 2.2f));
        return spot;
    }

    private Node Standing(Shape shape, Vector3 place, float scale, float shadow) =>
        shape.Prop(Theme.Props, place, yaw: place.X * 23, scale).With(BlobShadow.Create(shadow / scale));
}
