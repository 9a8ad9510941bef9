namespace DariVor.Features.Racers;

// A finisher dives deep into the pool before it comes up to float, and the camera goes down after it. Under the surface
// the world is seen through the pool's water: a blue murk, lighter overhead, that hides all but what is near, in place
// of the sky and the distance that would show round the diver as if it hung in the air.
public sealed partial class CameraController
{
    private const float MurkClearFor = 3;
    private const float MurkHidesFrom = 24;

    // The world's own sky while the camera is under the water, given back as it comes up.
    private (Atmosphere Sky, Atmosphere Murk)? submerged;

    /// <summary>Whether the camera is under the pool's surface, and sees the world through its water.</summary>
    public bool IsUnderwater => submerged is not null;

    private void Submerge(bool under)
    {
        if (under == IsUnderwater)
            return;
        if (under)
        {
            var sky = RenderSettings.Atmosphere;
            submerged = (sky, Murk(sky));
            RenderSettings.Atmosphere = submerged.Value.Murk;
            return;
        }
        // A world loaded meanwhile has put its own sky up, which stays.
        if (RenderSettings.Atmosphere == submerged!.Value.Murk)
            RenderSettings.Atmosphere = submerged.Value.Sky;
        submerged = null;
    }

    private static Atmosphere Murk(Atmosphere sky) =>
        sky with
        {
            Zenith = Material.Pool.Accent,
            Horizon = Material.Pool.Color,
            SkyAmbient = Material.Pool.Accent,
            GroundAmbient = Material.Pool.Color,
            FogStart = MurkClearFor,
            FogEnd = MurkHidesFrom,
            DiscSize = 0,
            Clouds = 0,
            Stars = 0,
        };
}
