namespace DariVor.Content.Worlds;

// The slide's pylons stand far off all round, and from down by the fallen racer the slide over one is mostly out of the
// picture, over its top or behind the counters: what shows of it is a bare post rising across the sky. Those fade out
// while the camera shakes with the fall and moves down to the racer, not at once, so that none is seen to vanish; one
// whose head and the slide on it show under the counters still holds up what it holds.
public sealed partial class FallenSpot
{
    /// <summary>How long a bare pylon takes to fade out: about as long as the camera takes to settle on the fallen.</summary>
    public const float PylonFadeSeconds = 1.2f;

    private readonly List<(Node Pylon, float Opacity)> fadingPylons = [];
    private readonly List<Renderer> pylonRenderers = [];

    private void FadeTheBarePylons(IEnumerable<Node> bare)
    {
        foreach (var pylon in bare)
            if (!fadingPylons.Exists(fading => fading.Pylon == pylon))
                fadingPylons.Add((pylon, 1));
    }

    /// <summary>Steps the bare pylons on towards gone; one gone is put away, as it would still cost a draw.</summary>
    private void FadePylons()
    {
        var step = Time.UnscaledDelta / PylonFadeSeconds;
        for (var i = 0; i < fadingPylons.Count; i++)
        {
            var (pylon, opacity) = fadingPylons[i];
            if (opacity <= 0)
                continue;
            opacity = MathF.Max(0, opacity - step);
            Renderer.Fade(pylon, opacity, pylonRenderers);
            pylon.SetActive(opacity > 0);
            fadingPylons[i] = (pylon, opacity);
        }
    }

    // Back as the racer is, on the slide again or lined up for the next race, with the camera far from here.
    private void BringBackThePylons()
    {
        foreach (var (pylon, _) in fadingPylons)
        {
            Renderer.Fade(pylon, 1, pylonRenderers);
            pylon.SetActive(true);
        }
        fadingPylons.Clear();
    }
}
