namespace DariVor.Features.Racers;

// Under a glider the racer is more than its middle: the sail spreads well past the breadth of the look at its body, and
// a thin pole across a corner of the sail misses that look though it stands over the racer.
public sealed partial class SeeThroughScenery
{
    private readonly List<Renderer> parts = [];

    /// <summary>
    /// Marks what stands across the look at each of a gliding racer's rigid parts, its sail above all, within the
    /// part's own breadth, and what is about to, as what stands across the look at its middle is: the racer is seen
    /// through it. Its body is left to the look at the middle, for a figure's bounds reach far round it to hold any
    /// pose. On the slide the look at the middle is enough: the floatie spreads little past it, and what the racer rides
    /// into is there to be seen.
    /// </summary>
    private void MarkAcrossTheSail(CharController player, Vector3 eye)
    {
        parts.Clear();
        player.CharVisualContainer.CollectInChildren(parts);
        foreach (var part in parts)
        {
            if (part is not MeshRenderer { IsActiveAndEnabled: true } mesh || mesh is SkinnedMeshRenderer)
                continue;
            var box = mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix);
            var breadth = MathF.Max(RacerRadius, box.Size.Length() / 2);
            SightLine.Across(eye, box.Center, breadth, found);
            Mark(Fade.Opacity, Reason.AcrossTheLine);
            MarkAhead(eye, box.Center, breadth);
        }
    }
}
