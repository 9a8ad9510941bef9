/*
 * Keeps a wing on a racer's back while its animator is in the "glider" state. Each late frame
 * compares that state with the wing field, which is both the node and the memory of what was last
 * shown, and only a difference makes Unfold build a wing or destroys the old one.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Racers;

/// <summary>The wing that a mid-air pick-up straps to a racer's back, for as long as it glides.</summary>
public sealed class StuntWing : Component
{
    private const float UnfoldSeconds = 0.3f;

    private static readonly Material Silk = new() { Gloss = 0.5f, Emission = 0.25f };

    /// <summary>Lies flat with its nose to +Z, 2.7 across.</summary>
    public static readonly Shape Model = Group(
        Puff(
                Outline.Polygon((0, 0.3f), (1.35f, -0.2f), (1.25f, -0.5f), (0.55f, -0.3f), (0, -0.38f)).Rounded(0.07f),
                0.07f
            )
            .Fade("#ffa91f", "#ffe45c")
            .Mark(Hex("#ffffff"), p => MathF.Abs(p.X - 0.92f) - 0.07f)
            .Mark(Hex("#f5438f"), p => 1.08f - p.X)
            .Turn(x: 90)
            .Turn(z: 9)
            .Mirror(),
        Ellipsoid(0.17f, 0.11f, 0.36f, 12).Paint("#f5438f").Up(0.03f)
    );

    private Node? wing;

    public required Animator Animator { get; init; }

    protected override void OnLateFrame()
    {
        var isGliding = Animator.State == "glider";
        // "is not null" binds before "==", so this leaves when gliding and having a wing agree.
        // Past it there is either a wing to remove or one to unfold.
        if (isGliding == wing is not null)
            return;
        wing?.Destroy();
        wing = isGliding ? Unfold() : null;
    }

    private Node Unfold()
    {
        var node = Model.ToNode("Stunt wing", Silk).At(new(0, 0.38f, -0.22f));
        (node.LocalEulerAngles, node.LocalScale) = (new(-28, 0, 0), Vector3.Zero);
        // The tween starts from the zero scale set above and, with OutBack, swells a little past 1
        // before it settles.
        node.Spawn(Node).TweenScale(1, UnfoldSeconds).SetEase(Ease.OutBack);
        return node;
    }
}
