using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>
/// The meshes drawn between two physics steps' poses, lined up once a step, or after one moved otherwise, by where they
/// stand at rest from west to east, with how far the widest of them may be drawn from there: a look weighs only those
/// within that reach of it, west to east, and draws where they are only those that may be found there, which takes the
/// longest. Those whose mesh is not known yet come after the rest, and every look weighs them.
/// </summary>
internal sealed class SightLineUp
{
    private readonly List<SightEntry> byX = [];
    private readonly List<SightEntry> unmeasured = [];
    private long linedUpAt = -1;
    private bool isOutOfLine;
    private bool isRecast;
    private int lined;
    private float widest;
    private float stretch;

    /// <summary>One came or went: the line-up lets go of them all at once, and is made again at the next look.</summary>
    public void Recast()
    {
        byX.Clear();
        (isRecast, lined) = (true, 0);
    }

    /// <summary>One moved other than by a step.</summary>
    public void Disorder() => isOutOfLine = true;

    public void Gather(
        in LineOfSight line,
        List<SightEntry> drifting,
        List<MeshRenderer> found,
        Func<MeshRenderer, bool>? wanted
    )
    {
        LineUp(drifting);
        var reach = widest + stretch * line.Margin;
        var (least, most) = (line.Start.X - reach, line.End.X + reach);
        var (first, last) = (0, lined);
        while (first < last)
        {
            var middle = (first + last) / 2;
            (first, last) = byX[middle].Spread().Origin.X < least ? (middle + 1, last) : (first, middle);
        }
        for (var i = first; i < lined && byX[i].Spread().Origin.X <= most; i++)
            Measure(line, byX[i], found, wanted);
        foreach (var entry in CollectionsMarshal.AsSpan(byX)[lined..])
            Measure(line, entry, found, wanted);
    }

    /// <summary>What is not wanted is never drawn where it is.</summary>
    private static void Measure(
        in LineOfSight line,
        SightEntry entry,
        List<MeshRenderer> found,
        Func<MeshRenderer, bool>? wanted
    )
    {
        if (
            entry.MayBeFound(line)
            && entry.Mesh.DrawnTint.A > 0
            && (wanted is null || wanted(entry.Mesh))
            && line.Passes(entry.DrawnPlace())
            && line.Crosses(entry.Mesh, entry.DrawnPose())
        )
            SightIndex.Insert(found, entry.Mesh);
    }

    private void LineUp(List<SightEntry> drifting)
    {
        if (linedUpAt == Time.Step && !isOutOfLine && !isRecast)
            return;
        (linedUpAt, isOutOfLine, widest, stretch) = (Time.Step, false, 0, 0);
        if (isRecast)
        {
            byX.Clear();
            byX.AddRange(drifting);
            isRecast = false;
        }
        unmeasured.Clear();
        lined = 0;
        // In place: what is measured is sorted into the front, which never passes the one in hand.
        for (var i = 0; i < byX.Count; i++)
        {
            var entry = byX[i];
            var (origin, _, reach, grows) = entry.Spread();
            if (float.IsNaN(reach))
            {
                unmeasured.Add(entry);
                continue;
            }
            (widest, stretch) = (MathF.Max(widest, reach), MathF.Max(stretch, grows));
            // Nearly in order already, as they were a step before.
            var at = lined++;
            while (at > 0 && byX[at - 1].Spread().Origin.X > origin.X)
            {
                byX[at] = byX[at - 1];
                at--;
            }
            byX[at] = entry;
        }
        for (var i = 0; i < unmeasured.Count; i++)
            byX[lined + i] = unmeasured[i];
        unmeasured.Clear();
    }
}
