/*
 * Encases a racer in ice for as long as the node lives. Spawned beneath the racer, the component
 * finds the animator through its parent, notes its speed and stops it, while the block swells from
 * nothing. When the node is doomed, the noted speed goes back and the ice bursts into debris.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

/// <summary>The ice round a frozen rival: it stills the racer inside, and shatters when it goes.</summary>
public sealed class IceBlock : Component
{
    private const float GrowSeconds = 0.25f;

    private static readonly Color Frost = Hex("#a8ecff");
    private static readonly Material Clear = Material.Transparent with
    {
        Color = White.WithAlpha(0.7f),
        Gloss = 1,
        Emission = 0.4f,
    };

    /// <summary>
    /// Shown in the see-through material so that the racer stays visible, while the frosting keeps
    /// an opaque look of its own.
    /// </summary>
    private static readonly Shape Block = Box(1.35f, 1.7f, 1.35f, 0.16f)
        .Fade(Hex("#2aa8ff"), Frost)
        .Faceted()
        .Up(-0.05f);
    /// <summary>
    /// The remainder gives the seven shards scales of 0.8, 1.05 and 1.3 in turn, so that the ring
    /// looks uneven.
    /// </summary>
    private static readonly Shape Frosting = Group(
        Dome(0.66f, 10).Scale(1, 0.3f, 1).Paint(White).Up(0.78f),
        Around(
                7,
                i =>
                    Lathe([(0.16f, 0), (0.22f, 0.5f), (0, 0.85f)], 5)
                        .Fade(Blue, Frost)
                        .Scale(0.8f + i % 3 * 0.25f)
                        .Turn(x: 28)
                        .At(0, -0.95f, 0.65f)
            )
            .Faceted()
    );

    public static readonly Template<Node> Template = new(() =>
        new Node("Ice").With(new IceBlock(), Prop(Block, Clear), Prop(Frosting, Shining), Effects.Sparkles(White, 1.2f))
    );

    /// <summary>
    /// Stays null when the parent holds no humanoid; the ice then grows and breaks without touching
    /// an animator.
    /// </summary>
    private Animator? captive;
    private float tempo;

    protected override void OnCreated()
    {
        captive = Node.Parent?.GetInChildren<HumanoidController>()?.animator;
        // The right side is read in full before either assignment, so tempo gets the old speed and
        // not the 0.
        if (captive is not null)
            (tempo, captive.Speed) = (captive.Speed, 0);
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, GrowSeconds).SetEase(Ease.OutBack);
    }

    protected override void OnDoomed()
    {
        captive?.Speed = tempo;
        // Outside a started game the block goes without debris. The burst is spawned apart from
        // this node, which is about to vanish.
        if (GameManager.GameStarted)
            Effects.Debris(White, Frost, Sky).Once().At(Node.Position).Spawn();
    }
}
