/*
 * Draws the meshes of a queue of render items, joining neighbours that can share a draw into one
 * instanced call. Begin uploads one instance for each item of the queue, and Draw then points into
 * that buffer by item index, so both must be given the same items in the same order. Draw returns
 * the length of the run, by which its caller steps on. Programs are chosen by shading, texture,
 * skinning and depth-only use, and are kept until Dispose.
 */
using System.Runtime.InteropServices;

namespace DariVor.Desktop.Rendering;

/// <summary>Draws a queue's meshes, with one call for each run of copies.</summary>
internal sealed unsafe class MeshPainter(TextureStore textures) : IDisposable
{
    private const int VectorsPerBone = 3;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new(mesh));
    private readonly Dictionary<(Shading, bool Textured, bool Skinned, bool DepthOnly), ShaderProgram> programs = [];
    /// <summary>
    /// Programs that already hold the current pass's values. Only Begin empties it, so another pass
    /// needs another Begin before its values reach the programs.
    /// </summary>
    private readonly HashSet<ShaderProgram> prepared = [];
    private readonly List<MeshInstance> instances = [];
    private readonly uint instanceBuffer = Gl.Create(Gl.GenBuffers);
    private readonly Vector4[] bones = new Vector4[SkinnedMeshRenderer.MaxBones * VectorsPerBone];
    private readonly GpuTexture ripples = RipplePattern.Create();

    public void Begin(ReadOnlySpan<RenderItem> items)
    {
        prepared.Clear();
        instances.Clear();
        // Items without a mesh get an instance too, or the indices given to Draw would no longer
        // match the buffer.
        foreach (ref readonly var item in items)
            instances.Add(MeshInstance.Of(item.ToOffset, item.Renderer.DrawnTint));
        Gl.Upload<MeshInstance>(Gl.ArrayBuffer, instanceBuffer, CollectionsMarshal.AsSpan(instances), Gl.StreamDraw);
    }

    /// <summary>
    /// Draws the item at <paramref name="first"/> and the copies of it that follow; returns how many in all. Drawn for
    /// its depth only, it is placed exactly as when drawn in full, at a fraction of the cost.
    /// </summary>
    public int Draw(ReadOnlySpan<RenderItem> items, int first, Mesh mesh, in ScenePass pass, bool depthOnly = false)
    {
        ref readonly var item = ref items[first];
        // If items 4 to 6 share a draw and 7 does not, a call at 4 draws three and returns 3.
        // Material, pose, blending and winding are read from the first item and serve the whole
        // run.
        int count = 1;
        while (first + count < items.Length && item.SharesDrawWith(items[first + count]))
            count++;

        var material = ((MeshRenderer)item.Renderer).Material;
        var pose = item.Renderer is SkinnedMeshRenderer skinned ? skinned.PoseBones() : [];
        var program = ProgramFor(material, skinned: !pose.IsEmpty, depthOnly);
        program.Use();
        if (prepared.Add(program))
            pass.Apply(program);
        if (!depthOnly)
            SetMaterial(program, material);
        if (!pose.IsEmpty)
            SetBones(program, pose);

        Gl.Enable(Gl.DepthTest);
        Gl.Set(Gl.Blend, item.SeeThrough);
        // Depth writing follows the material rather than the item, so an opaque material drawn
        // see-through still writes depth.
        Gl.DepthMask(material.Blend == BlendMode.Opaque ? (byte)1 : (byte)0);
        Gl.Set(Gl.CullFace, !material.DoubleSided);
        // Mirroring turns the winding round, and so does drawing with the top row first. Both
        // together cancel out, so the front is clockwise when the two are equal and
        // counter-clockwise when only one holds.
        Gl.FrontFace(item.Mirrored == pass.TopRowFirst ? Gl.Clockwise : Gl.CounterClockwise);
        meshes[mesh].Draw(instanceBuffer, first, count);
        return count;
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        ripples.Dispose();
        Gl.Delete(Gl.DeleteBuffers, instanceBuffer);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Other shadings ignore a texture set on the material, so it neither selects another program
    /// nor gets bound.
    /// </summary>
    private static bool IsTextured(Material material) =>
        material is { Texture: not null, Shading: Shading.Lit or Shading.Unlit };

    private void SetMaterial(ShaderProgram program, Material material)
    {
        // Additive materials pass 0 here instead of switching the blend function.
        float cover = material.Blend == BlendMode.Additive ? 0 : 1;
        program.Set("baseColor", material.Color);
        program.Set("accent", material.Accent);
        program.Set("finish", new Vector4(material.Gloss, material.Emission, material.Fog, cover));

        var shift = material.Scroll * Time.Now;
        if (IsTextured(material) && material.Texture is { } texture)
        {
            textures.Bind(texture);
            // Drops whole tiles and keeps the fraction, so the shift stays small however long the
            // game runs: 37.25 becomes 0.25, and -2.5 becomes -0.5. Ripples get the full shift.
            shift -= Vector2.Truncate(shift);
        }
        else if (material.Shading is Shading.SlideWater or Shading.Water or Shading.Lava)
        {
            ripples.Bind();
        }
        program.Set("mapping", new Vector4(material.Tiling, shift.X, shift.Y));
    }

    private void SetBones(ShaderProgram program, ReadOnlySpan<Matrix4x4> pose)
    {
        int used = 0;
        // Bones past MaxBones are left out, as the array has no room for them. Each is packed as
        // an instance is, with the fourth value, the tint, discarded; two bones fill six vectors,
        // and only those six are sent.
        foreach (ref readonly var bone in pose[..Math.Min(pose.Length, SkinnedMeshRenderer.MaxBones)])
            (bones[used++], bones[used++], bones[used++], _) = MeshInstance.Of(bone, default);
        program.Set("bones", bones.AsSpan(0, used));
    }

    private ShaderProgram ProgramFor(Material material, bool skinned, bool depthOnly)
    {
        // Depth-only draws ignore the material's shading and texture, so they all share two
        // programs, one skinned and one rigid.
        var key = depthOnly
            ? (Shading: Shading.Unlit, Textured: false, skinned, DepthOnly: true)
            : (material.Shading, Textured: IsTextured(material), skinned, DepthOnly: false);
        if (!programs.TryGetValue(key, out var program))
        {
            programs[key] = program = new ShaderProgram(
                "surface.glsl",
                key.Shading.ToString().ToUpperInvariant(),
                key.Textured ? "TEXTURED" : "FLAT",
                skinned ? "SKINNED" : "RIGID",
                depthOnly ? "DEPTH" : "COLOUR"
            );
        }
        return program;
    }
}
