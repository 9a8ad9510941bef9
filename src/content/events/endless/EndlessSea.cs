using DariVor.Content.Track;
using DariVor.Content.Worlds;

namespace DariVor.Content.Endless;

/// <summary>
/// What is seen of the ground plane. The plane travels with the player and drops at once after a gap, whereas the sea
/// sinks smoothly and its islands stay where they are, until they are out of sight and come round again.
/// </summary>
internal sealed class EndlessSea : Component
{
    /// <summary>Deep enough for all of the track ahead, with a gap in it, to stay dry.</summary>
    public const float Depth = 135f;

    private const int IslandsAcross = 8;
    private const float Span = 1500f;
    private const float SinkRate = 4f;
    private const float Thickness = 20f;

    private float? level;

    public required Node Surface { get; init; }
    public required Node Islands { get; init; }

    public static Node Build()
    {
        var islands = new Node("Islands").With([.. Scatter(new Rng(11))]);
        var surface = Horizon.Build(EndlessWorld.Theme, out _).With(islands);
        var slab = ItemParts.Trigger(
            Tags.GameOver,
            Layers.Ground,
            new(200, Thickness, 200),
            Vector3.Down * Thickness / 2,
            out _
        );
        // A racer who falls onto the plane stands in the sea there, as in the sea of a cup's world.
        return new Node("Ground plane") { LocalPosition = Vector3.Down * Depth }.With(
            slab,
            new Node("Fallen").With(new FallenSpot { Theme = EndlessWorld.Theme, Level = 0 }),
            surface,
            new EndlessSea { Surface = surface, Islands = islands }
        );
    }

    protected override void OnLateFrame()
    {
        var (plane, player) = (Node.Position, PlayerController.Instance.characterController);
        var isOverAGap = player is { CharacterAlive: true, characterStatus: CharacterStatus.CutTubeJumped };
        var target = isOverAGap ? MathF.Min(plane.Y, player.GetCurrentPosition().Y - Depth) : plane.Y;
        // A racer that fell stands in the sea at once, not high over it while it rises back.
        level = player.CharacterAlive
            ? Maths.Lerp(level ?? target, target, Maths.Clamp01(SinkRate * Time.Delta))
            : target;
        Surface.Position = plane with { Y = level.Value };
        Islands.Position = Vector3.Up * level.Value;
        for (var i = 0; i < Islands.Children.Count; i++)
        {
            var island = Islands.Children[i];
            var away = (island.LocalPosition - plane) / Span;
            if (new Vector3(MathF.Round(away.X), 0, MathF.Round(away.Z)) is var laps && laps != Vector3.Zero)
                island.LocalPosition -= laps * Span;
        }
    }

    private static IEnumerable<Node> Scatter(Rng rng)
    {
        var theme = EndlessWorld.Theme;
        for (var i = 0; i < IslandsAcross * IslandsAcross; i++)
        {
            var cell = new Vector3(i % IslandsAcross + 0.6f * rng.Value, 0, i / IslandsAcross + 0.6f * rng.Value);
            yield return rng.Pick(theme.Lowland)
                .Prop(theme.Props, cell * Span / IslandsAcross, rng.Range(0f, 360f), rng.Range(2.5f, 4f), lodFrom: 55)
                .SeenWithin(Span / 2);
        }
    }
}
