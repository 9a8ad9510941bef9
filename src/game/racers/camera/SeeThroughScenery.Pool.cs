namespace DariVor.Features.Racers;

// A racer gone under the pool's water shows nothing, for the water, which never fades, lies over it: the look ends
// where it meets the surface, over the splash, and what stands between the camera and that fades as what stands
// before the racer does. Only what holds that point is left alone, as the kerb and the deck round the water, whose
// bounds take in the whole pool: faded, it would be a see-through sheet by the splash.
public sealed partial class SeeThroughScenery
{
    private readonly List<MeshRenderer> holding = [];

    /// <summary>
    /// Where the look at a racer gone under the pool's water meets the surface, seen from above it; none while the
    /// racer shows.
    /// </summary>
    private static Vector3? SplashOver(CharController diver, Vector3 eye, Vector3 racer)
    {
        if (CameraController.Pool is not { } pool || !pool.Hides(diver))
            return null;
        var surface = pool.PoolWater.Position.Y;
        return eye.Y > surface ? Vector3.Lerp(eye, racer, (eye.Y - surface) / (eye.Y - racer.Y)) : null;
    }

    /// <summary>
    /// The height of the pool's water while the player's racer is in it and the camera is over it, from the first
    /// frame in the water: what lies wholly under it never fades, whichever rule finds it, for the water lies over it
    /// and never fades either. So the deck, whose bounds take in the whole pool and reach up to just under the surface,
    /// is crossed by a look at a racer going in, and fills the view beside the look at one just in, still over it.
    /// </summary>
    private float waterOver = float.NegativeInfinity;

    private static float WaterOver(CharController racer, Vector3 eye) =>
        racer.enteredPool && CameraController.Pool?.PoolWater.Position.Y is { } surface && eye.Y >= surface
            ? surface
            : float.NegativeInfinity;

    private bool IsUnderTheWater(MeshRenderer mesh) =>
        float.IsFinite(waterOver) && mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix).Max.Y < waterOver;

    /// <summary>
    /// Takes out of what is found across the look at a racer in the pool what the water lies over, the slides too, which
    /// fade by rules that are not asked whether they may; and all that holds the point where the look meets the water
    /// over a racer gone under, as the basin, deck and island, which the look ends on rather than crosses.
    /// </summary>
    private void LeaveOutWhatHolds(Vector3 end, bool isTheSplash)
    {
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var mesh = found[i];
            if (IsUnderTheWater(mesh) || isTheSplash && IsUnderfoot(ModelOf(mesh), end, isTheSplash: true))
                found.RemoveAt(i);
        }
    }

    /// <summary>
    /// Whether a thing is part of what holds, within a racer's breadth, the point the last look ended on, and is what
    /// that point lies on rather than behind: all of it round where the look met the pool's water over a racer gone
    /// under, which it ends on, as the basin, deck and island; what reaches no higher than the racer's breadth over a
    /// racer itself, as the ground round one diving into the pool.
    /// </summary>
    private bool IsUnderfoot(Node model, Vector3 racer, bool isTheSplash)
    {
        foreach (var held in holding)
        {
            if (ModelOf(held) != model)
                continue;
            if (isTheSplash || held.LocalBounds.Transformed(held.Node.DrawMatrix).Max.Y < racer.Y + RacerRadius)
                return true;
        }
        return false;
    }
}
