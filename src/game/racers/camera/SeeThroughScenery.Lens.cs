namespace DariVor.Features.Racers;

// What fills much of the picture, though it may hide nothing of the racer: what the camera stands in or passes right
// by, and what stands beside the line to the racer nearer than it.
public sealed partial class SeeThroughScenery
{
    private readonly List<Node> filling = [];
    private readonly NearView near = new();
    private readonly Func<MeshRenderer, Node?> modelOf;

    /// <summary>
    /// How much is left of what the camera stands in or right by: at that distance a see-through thing is a tinted
    /// veil with hard edges over much of the view, so it all but goes. Not quite: what is not drawn at all is not found
    /// by the next look, and would come straight back.
    /// </summary>
    public float AtLensOpacity { get; init; } = 0.04f;

    /// <summary>
    /// How long what comes by the lens takes to go from whole to all but gone: a thing already fading, as an arch of a
    /// row eased out, would blink were it dropped in one frame, and lingers as a veil were it eased at the usual pace.
    /// </summary>
    public float AtLensSeconds { get; init; } = 0.15f;

    /// <summary>
    /// Nearer the camera than this, a thing is see-through wherever it is. At this distance the picture is 1.2 across
    /// (a field of view of 70 degrees on a portrait screen): a pylon's column, 1.4 thick, fills all of it, and a post a
    /// fifth of a unit thick a sixth. One beside or behind the lens comes into the picture with the next swing of the
    /// camera, too soon for an eased fade. Further out is left alone: the camera rides some 6 behind and above the
    /// racer and slides no more than a unit sideways with its roll, so what stands on the slide's walls passes about 2
    /// from it, a sliver at the picture's edge, and is there to be seen coming.
    /// </summary>
    public float NearDistance { get; init; } = 1.5f;

    /// <summary>
    /// How far in front of the lens a thing that fills much of the view is as good as at it: a box the racer has ridden
    /// past, left a ghost or a veil there, is a tinted sheet over a third of the picture, so it all but goes.
    /// </summary>
    public float LensDepth { get; init; } = 2.5f;

    /// <summary>
    /// The share of the picture that a thing nearer than the player may take before it fades: a post beside the line
    /// to the racer takes less, a pole sliced across the view or an obstacle by the lens far more.
    /// </summary>
    public float ShareOfView { get; init; } = 0.12f;

    /// <summary>
    /// How much is left of a thing that fills the view beside the line to the racer. It hides nothing of the racer, so
    /// it keeps no more than a hint of itself: a large ghost by the lens reads as a fault in the picture, not as a post.
    /// </summary>
    public float NearViewOpacity { get; init; } = 0.12f;

    /// <summary>
    /// The share of the picture past which a thing across the line to the racer is no longer a ghost in front of it but
    /// a veil over the whole scene, as a sign the racer rides under does from a third of the view on.
    /// </summary>
    public float VeilShareOfView { get; init; } = 1 / 3f;

    /// <summary>
    /// How much is left of such a veil: enough to tell what the racer is behind, not so much as to tint all.
    /// </summary>
    public float VeilOpacity { get; init; } = 0.2f;

    /// <summary>
    /// The camera comes up on what it passes right by within a few frames, and in a glide it may be inside a prop's cap
    /// before an eased fade is half done: a dense veil over most of the picture. What it is that near goes at once.
    /// </summary>
    private void MarkByTheLens(Vector3 eye)
    {
        SightLine.AroundLens(eye, NearDistance, found);
        Mark(AtLensOpacity, Reason.ByTheLens, isAtOnce: true);
    }

    /// <summary>
    /// Only what lies between the lens and the racer may stand before it, and what lies under it is what it rides over;
    /// what reaches on past the racer is weighed by its part this side of it, and the ground the racer comes down on,
    /// as the pool's deck and island round a racer diving into its water, is left alone. What also stands across the
    /// line to the racer keeps the ghost of it that shows what the racer is behind, a fainter one where it spreads over
    /// much of the picture. What comes within the lens's depth beside the line, as a box the racer has just ridden
    /// past, all but goes, however far back it reaches short of the racer: its near face is the tinted sheet over the
    /// picture, and what lies behind that adds nothing to the veil. So does a thing on the track that racers touch, as
    /// that box riding on back towards the camera, once it lies wholly this side of the racer and fills much of the
    /// view, across the line or beside it, at the lens's pace: what the racer is behind is then only a box it has
    /// left, no ghost of it is worth keeping, and one kept grows into a veil over the bottom of the picture as the box
    /// nears the lens. What takes a third of the view or more does so within a few frames of coming into it, by the
    /// lens: eased from there, it would be a dense veil over the scene while it fades, so it goes to its ghost at
    /// once. A post that takes less, as each of a row of arches beside the line does in turn, eases out, or the row
    /// would blink away one arch after another.
    /// </summary>
    private void MarkBesideTheLine(Vector3 racer, bool isTheSplash)
    {
        near.Filling(Camera, racer, RacerRadius, racer.Y - 2 * RacerRadius, ShareOfView, modelOf, filling);
        foreach (var model in filling)
        {
            if (IsUnderfoot(model, racer, isTheSplash))
                continue;
            var (share, nearest, isPast) = near.Measure(model);
            var isAVeil = share >= VeilShareOfView;
            var isAnItemLeftBehind = !isPast && SightLine.IsTrackItem(model);
            if (IsMarked(model))
            {
                if (isAVeil)
                    Mark(model, VeilOpacity, Reason.AcrossTheLine, isAtOnce: true);
                if (isAnItemLeftBehind)
                    Mark(model, AtLensOpacity, Reason.ByTheLens);
            }
            else if (nearest < LensDepth && !isPast || isAnItemLeftBehind)
                Mark(model, AtLensOpacity, Reason.ByTheLens, isAtOnce: isAVeil && !IsFading(model));
            else
                Mark(model, NearViewOpacity, Reason.BesideTheLine, isAtOnce: isAVeil);
        }
    }
}
