using DariVor.Features.Track;

namespace DariVor.Features.Race;

// A name laid over the burst of what its racer just picked up hid the pick-up and read through the sparks: it gives
// way to the burst while its sparks fly.
public sealed partial class CharPositionIndicatorController
{
    private static List<ParticleSystem> BurstParts => field ??= [];

    /// <summary>Takes the screen that each playing burst's sparks reach over.</summary>
    private static void TakeBursts(Camera camera)
    {
        var playing = PickUp.Playing;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var burst = playing[i];
            if (!burst.Exists())
            {
                playing.RemoveAt(i);
                continue;
            }
            BurstParts.Clear();
            burst.CollectInChildren(BurstParts);
            foreach (var part in BurstParts)
                if (part.IsActiveAndEnabled && part.ParticleCount > 0 && part.WorldBounds is { } reach)
                    if (camera.ScreenRectOf(reach) is { } sparks)
                        Taken.Add(sparks);
        }
    }
}
