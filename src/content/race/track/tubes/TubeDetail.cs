namespace DariVor.Content.Track;

/// <summary>How finely a tube is drawn from a distance on.</summary>
/// <param name="From">The camera's distance.</param>
/// <param name="RingSpacing">The longest step along the path.</param>
/// <param name="Inside">
/// The corners of the channel from floor to rim, in degrees. The water shares the lower ones and a closed tube's canopy
/// all of them; each level keeps the water's edge and the canopy's glint among them, or the one runs dry and the other
/// goes dull until the camera is near.
/// </param>
/// <param name="Outside">Those of the shell.</param>
/// <param name="RimSides">The sides of the rolled rim.</param>
internal sealed record TubeDetail(float From, float RingSpacing, float[] Inside, float[] Outside, int RimSides)
{
    public static readonly TubeDetail Near = new(0, 1.75f, [0, 22, 42, 58, 66, 75, 83, 91], [0, 45, 72, 91], 7);
    public static readonly TubeDetail Middle = new(30, 3.5f, [0, 34, 58, 66, 80, 91], [0, 58, 91], 4);
    public static readonly TubeDetail Far = new(120, 7f, [0, 58, 66, 91], [0, 62, 91], 3);

    public static readonly TubeDetail[] All = [Near, Middle, Far];
}
