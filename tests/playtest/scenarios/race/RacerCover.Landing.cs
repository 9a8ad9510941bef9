using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Playtesting;

// The marker of where a flight comes down: the player's one cue of where the racer lands, faded only over the racer.
public sealed partial class RacerCover
{
    /// <summary>
    /// A part of the landing marker that the scenery's fading has faded in the frame last looked at, though it stands
    /// over no point of the racer or its glider: its path and the reason it was given; null when there is none. Called
    /// after <see cref="OverTheSilhouette"/>, along whose points it looks.
    /// </summary>
    public (string Path, SeeThroughScenery.Reason Why)? LandingMarkerFadedInTheClear()
    {
        var (marker, racer) = (LandingPositionIndicatorManager.Instance.Node, Autopilot.Racer.Node);
        foreach (var item in queue.Items)
        {
            var part = item.Renderer;
            if (!part.Node.IsWithin(marker) || scenery.FadeOf(part) is not { Goal: < 1, Why: var why })
                continue;
            var isOver = outline.Exists(point =>
                Across(point, racer, 0, queue.Items.Length, shown => shown == part ? OwnRoom : Aside, eitherWay: true)
                    is not null
            );
            if (!isOver)
                return (part.Node.Path, why);
        }
        return null;
    }
}
