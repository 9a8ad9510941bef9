namespace DariVor.Desktop.Rendering;

/// <summary>One camera's turn at drawing.</summary>
/// <param name="TopRowFirst">Textures are drawn upside down, so that their first row is the picture's top.</param>
internal readonly record struct ScenePass(CameraView View, float Far, Atmosphere Atmosphere, bool Fog, bool TopRowFirst)
{
    // When the far plane is nearer than the fog's end, the fog closes in to hide it.
    private const float LatestFogStart = 0.55f;

    public ClearMode Clear { get; init; }
    public Color Background { get; init; }

    public Matrix4x4 OffsetToClip => ToGlClip(View.OffsetToClip);

    // A camera with an atmosphere of its own keeps its own light.
    private Vector3 SunDirection =>
        ReferenceEquals(Atmosphere, RenderSettings.Atmosphere)
            ? RenderSettings.SunTurn * Atmosphere.SunDirection
            : Atmosphere.SunDirection;

    public static ScenePass Of(Camera camera, bool topRowFirst) =>
        new(
            camera.DrawView,
            camera.Far,
            camera.Atmosphere ?? RenderSettings.Atmosphere,
            RenderSettings.Fog && camera.Clear == ClearMode.Sky,
            topRowFirst
        )
        {
            Clear = camera.Clear,
            Background = camera.Background,
        };

    /// <summary>Stretches depth from the engine's 0 to 1 to OpenGL's -1 to 1.</summary>
    public Matrix4x4 ToGlClip(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, TopRowFirst ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void Apply(ShaderProgram program)
    {
        float end = MathF.Min(Atmosphere.FogEnd, Far);
        float start = MathF.Min(Atmosphere.FogStart, end * LatestFogStart);
        program.Set("toClip", OffsetToClip);
        program.Set("eye", new Vector4(View.Position, Time.Now));
        program.Set("fogPlane", Fog ? new Vector4(View.Forward, -start) / (end - start) : default);
        program.Set("fogColor", Atmosphere.Horizon);
        program.Set("sunDirection", new Vector4(Vector3.Normalize(SunDirection), 0));
        program.Set("sunColor", Atmosphere.SunColor);
        program.Set("skyAmbient", Atmosphere.SkyAmbient);
        program.Set("groundAmbient", Atmosphere.GroundAmbient);
    }
}
