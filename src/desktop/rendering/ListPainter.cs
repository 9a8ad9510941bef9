/*
 * Draws batches of 2D triangles from a list already uploaded to a ListBuffer, and lays finished
 * pictures over the bound target. Draw works out for each batch whether its clip can be a scissor
 * box or needs the shader, picks one of the programs by that and by whether there is a texture,
 * then sets its values and draws its run of indices. Programs are built on first use and kept
 * until Dispose. The caller binds the target and sets the viewport, blend function and depth test
 * beforehand.
 */
namespace DariVor.Desktop.Rendering;

/// <summary>Draws the batches of draw lists.</summary>
internal sealed unsafe class ListPainter(TextureStore textures) : IDisposable
{
    /// <summary>
    /// Centre and half size of a box too large to cut anything, for batches that need effects but
    /// have no clip.
    /// </summary>
    private static readonly Vector4 NoClip = new(0, 0, 1e9f, 1e9f);

    private readonly Dictionary<(bool Textured, bool Effects), ShaderProgram> programs = [];

    /// <summary>With <paramref name="screenArea"/>, the list is in screen units and covers those pixels.</summary>
    public void Draw(ListBuffer buffer, ReadOnlySpan<DrawBatch> batches, in Matrix4x4 toClip, Rect? screenArea = null)
    {
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        foreach (ref readonly var batch in batches)
        {
            var state = batch.State;
            if (state.Clip is { Width: <= 0 } or { Height: <= 0 })
                continue;
            bool scissored = Scissor(state.Clip, screenArea);
            // A scissor box has square corners and needs the screen area, so a rounded clip, or
            // one in a list drawn without that area, is cut in the shader.
            bool shaderClips = state.Clip is not null && (!scissored || state.ClipRadius > 0);
            bool fades = state.Fade.Y > 0 || state.Fade.W > 0;
            bool effects = shaderClips || fades || state.Greyscale > 0 || state.Shine.Strength > 0;

            var program = ProgramFor(state.Texture is not null, effects);
            program.Use();
            program.Set("toClip", toClip);
            // Additive batches differ only in this first number, so the blend function stays the
            // same throughout.
            program.Set("style", new Vector4(state.Additive ? 0 : 1, state.Greyscale, state.ClipRadius, 0));
            if (effects)
                SetEffects(program, state);
            if (state.Texture is { } texture)
                textures.Bind(texture);
            buffer.Draw(batch.FirstIndex, batch.IndexCount);
        }
        // A scissor left on would also cut later clears and blits, such as those of the window's
        // sides.
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Lays a quad of a list in clip space over the bound target, textured with a picture; its colours carry their alpha.
    /// </summary>
    public void DrawPicture(GpuTexture texture, ListBuffer buffer, int firstIndex)
    {
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        var program = ProgramFor(textured: true, effects: false);
        program.Use();
        program.Set("toClip", Matrix4x4.Identity);
        program.Set("style", new Vector4(1, 0, 0, 0));
        texture.Bind();
        // A quad takes six indices, so the third quad of a list starts at index 12.
        buffer.Draw(firstIndex, 6);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static bool Scissor(Rect? clip, Rect? screenArea)
    {
        if (clip is not { } box || screenArea is not { } area)
        {
            Gl.Disable(Gl.ScissorTest);
            return false;
        }
        var corner = new Vector2(area.X, area.Y);
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        var min = Pixel(new Vector2(box.X, box.Y));
        // Both corners are rounded, not the size, so boxes that share an edge meet on one pixel.
        // At scale 1.2 and corner 0, 3 to 7 becomes pixels 4 to 8, and a neighbour from 7 starts
        // at 8.
        var size = Pixel(new Vector2(box.X + box.Width, box.Y + box.Height)) - min;
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
        return true;

        Vector2 Pixel(Vector2 point) => Vector2.Round(corner + Vector2.Clamp(point, Vector2.Zero, Screen.Size) * scale);
    }

    private static void SetEffects(ShaderProgram program, in DrawState state)
    {
        var shine = state.Shine;
        // Scaled so that a point's dot product with this, plus the offset below, is 0 at the
        // centre and 1 half a width along. With Across (1, 0), Width 10 and Centre.X 50, x = 55
        // gives 0.2 * 55 - 10 = 1. The floor keeps a zero width from dividing by zero.
        var across = shine.Across * 2 / MathF.Max(shine.Width, 1e-4f);
        program.Set("shine", new Vector4(across, -Vector2.Dot(across, shine.Centre), shine.Strength));
        // Set even without a clip, since a program keeps the values of the batch before.
        program.Set(
            "clip",
            state.Clip is { } box
                ? new Vector4(box.X + box.Width / 2, box.Y + box.Height / 2, box.Width / 2, box.Height / 2)
                : NoClip
        );
        program.Set("fade", state.Fade);
    }

    private ShaderProgram ProgramFor(bool textured, bool effects)
    {
        if (!programs.TryGetValue((textured, effects), out var program))
        {
            program = new("list.glsl", textured ? "TEXTURED" : "FLAT", effects ? "EFFECTS" : "PLAIN");
            programs[(textured, effects)] = program;
        }
        return program;
    }
}
