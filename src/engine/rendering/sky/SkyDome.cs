/*
 * Builds a fixed triangle list once from an Atmosphere and offers it as two runs of batches. The
 * constructor adds the gradient, stars and disc, then the clouds, and keeps the index of the first
 * cloud batch as the split. CloudDrift gives a turn about the vertical that grows with time, and
 * ToClip a matrix whose depth range takes in the dome.
 */
namespace DariVor.Engine;

/// <summary>The triangles of an atmosphere's sky, on a sphere of radius 1 round the camera.</summary>
public sealed class SkyDome
{
    private const int Segments = 12;
    private const int StarCount = 420;
    private const int MostClouds = 44;
    private const float DriftDegreesPerSecond = 0.25f;
    private const float HaloScale = 5;

    // Height above the horizon in degrees, and how far the colour there has turned to the zenith's.
    private static readonly (float Height, float Blend)[] Rings =
    [
        (-90, 0),
        (0, 0),
        (2, 0.16f),
        (6, 0.48f),
        (12, 0.78f),
        (20, 0.94f),
        (40, 1),
        (90, 1),
    ];

    /// <summary>
    /// The fixed seed repeats the layout for the same atmosphere. Stars and clouds draw from it in
    /// turn, so an added or removed draw shifts everything placed after it.
    /// </summary>
    private readonly Rng rng = new(11);
    private readonly int firstCloudBatch;

    public SkyDome(Atmosphere atmosphere)
    {
        // Must come first, since AddGradient counts its vertices from 0.
        AddGradient(atmosphere);
        if (atmosphere.Stars > 0)
            AddStars(atmosphere.Stars);
        if (atmosphere.DiscSize > 0)
            AddCard(SkyArt.Disc, atmosphere.DiscDirection, atmosphere.DiscSize * HaloScale, atmosphere.DiscColor);
        // Clouds have to begin a batch of their own: one shared with the backdrop would fall
        // wholly in Backdrop.
        firstCloudBatch = List.Batches.Length;
        List.Seal();
        AddClouds(atmosphere);
    }

    /// <summary>
    /// A full turn takes 360 / 0.25 = 1440 seconds of Time.Now.
    /// </summary>
    public static Matrix4x4 CloudDrift =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Time.Now * DriftDegreesPerSecond));

    public DrawList List { get; } = new();
    public ReadOnlySpan<DrawBatch> Backdrop => List.Batches[..firstCloudBatch];
    public ReadOnlySpan<DrawBatch> Clouds => List.Batches[firstCloudBatch..];

    /// <summary>The camera's projection with its near and far planes moved round the dome.</summary>
    public static Matrix4x4 ToClip(in CameraView view)
    {
        var lens = view.Projection;
        var projection = CameraView.Perspective(60, lens.M22 / lens.M11, 0.05f, 4);
        bool perspective = lens.M34 != 0;
        // M34 is zero in an orthographic matrix, whose scales mean nothing to a perspective one,
        // so such a camera keeps those made for 60.
        if (perspective)
            (projection.M11, projection.M22) = (lens.M11, lens.M22);
        return (view with { Projection = projection }).OffsetToClip;
    }

    private static Vector3 Towards(float heading, float height) =>
        Quaternion.Euler(-height, heading, 0) * Vector3.UnitZ;

    private void AddGradient(Atmosphere atmosphere)
    {
        foreach (var (height, blend) in Rings)
        {
            var color = Color.Lerp(atmosphere.Horizon, atmosphere.Zenith, blend);
            for (int i = 0; i < Segments; i++)
                List.AddVertex(Towards(360f * i / Segments, height), default, color);
        }
        for (int here = 0; here < (Rings.Length - 1) * Segments; here++)
        {
            // The last vertex of a ring joins its first: 23 gives 23 - 11 + 0 = 12.
            int next = here - here % Segments + (here + 1) % Segments;
            List.AddQuad(here, here + Segments, next + Segments, next);
        }
    }

    private void AddStars(float brightness)
    {
        for (int i = 0; i < StarCount; i++)
        {
            // The arcsine of an even draw spreads stars evenly by area; evenly drawn angles would
            // crowd them at the zenith.
            float height = float.RadiansToDegrees(MathF.Asin(rng.Range(0.05f, 0.98f)));
            var color = Color.White.WithAlpha(brightness * rng.Range(0.5f, 1f) * Maths.Clamp01(height / 14));
            AddCard(SkyArt.Star, Towards(rng.Range(0f, 360f), height), 0.5f + MathF.Pow(rng.Value, 4) * 1.3f, color);
        }
    }

    // Low clouds are far away, and so smaller and hazier than high ones.
    private void AddClouds(Atmosphere atmosphere)
    {
        const float GoldenRatio = 0.618f;
        int count = (int)(atmosphere.Clouds * MostClouds);
        for (int i = 0; i < count; i++)
        {
            // Steps of 0.618 set neighbours at differing heights: 0, 0.618, 0.236, 0.854 before
            // the power, which favours low ones.
            float nearness = MathF.Pow(i * GoldenRatio % 1, 1.5f);
            var direction = Towards((i + rng.Value * 0.6f) * 360 / count, float.Lerp(3, 24, nearness));
            float width = float.Lerp(7, 13, nearness) * rng.Range(0.85f, 1.2f);
            var color = atmosphere.CloudColor.WithAlpha(atmosphere.CloudColor.A * Maths.Clamp01(0.7f + nearness * 2));
            AddCard(rng.Pick(SkyArt.Clouds), direction, width, color);
        }
    }

    private void AddCard(Sprite sprite, Vector3 direction, float degreesWide, Color color)
    {
        var facing = Quaternion.LookRotation(direction);
        // The card touches the unit sphere at its centre, so half its width is the tangent of half
        // its angle: 10 degrees gives 0.087.
        float half = MathF.Tan(float.DegreesToRadians(degreesWide / 2));
        var center = facing * Vector3.UnitZ;
        var right = facing * Vector3.UnitX * half;
        var up = facing * Vector3.UnitY * (half * sprite.Size.Y / sprite.Size.X);
        var uv = List.Use(sprite);
        List.AddQuad(center - right - up, center - right + up, center + right + up, center + right - up, uv, color);
    }
}
