/*
 * Keeps a mesh in the driver's memory and draws many copies of it in one call. The constructor
 * interleaves the mesh's separate arrays into one vertex buffer and records the layout in a vertex
 * array: inputs 0 to 4 advance per vertex, 5 to 8 per copy. Draw points the per-copy inputs at a
 * run in the caller's buffer, which this class does not own, and repeats that only when the buffer
 * or the start changes.
 */
using System.Buffers;

namespace DariVor.Desktop.Rendering;

internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 4;

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexCount;
    /// <summary>
    /// No real run starts at -1, so the first Draw sets the pointers.
    /// </summary>
    private (uint Buffer, int First) instancesAt = (0, -1);

    public GpuMesh(Mesh mesh)
    {
        var data = mesh.Data;
        // A rented array may be longer than asked for, so the span below cuts it to the vertex
        // count.
        var buffer = ArrayPool<Vertex>.Shared.Rent(data.Positions.Length);
        var vertices = buffer.AsSpan(0, data.Positions.Length);
        for (int i = 0; i < vertices.Length; i++)
        {
            var skin = data.Skin?[i] ?? default;
            // Missing parts get neutral values: no colours means all four bytes at 255, opaque
            // white, and no texture coordinates or skin means zeros.
            vertices[i] = new Vertex(
                data.Positions[i],
                data.Normals[i],
                data.Colors?[i].Packed ?? uint.MaxValue,
                data.Uvs?[i] ?? default,
                new Vector3(skin.First, skin.Second, skin.SecondWeight)
            );
        }
        indexCount = data.Indices.Length;

        Gl.BindVertexArray(array);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StaticDraw);
        // The driver has copied the vertices by the time the upload returns, so the array can go
        // back at once.
        ArrayPool<Vertex>.Shared.Return(buffer);
        Gl.Upload<int>(Gl.ElementBuffer, indexBuffer, data.Indices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Vertex), 28);
        Gl.Attribute(4, 3, Gl.Float, sizeof(Vertex), 36);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            Gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            Gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Draws it once for each of a run of <see cref="MeshInstance"/>s in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        Gl.BindVertexArray(array);
        // The vertex array keeps where the copies were read from, which for scenery is often the same as last frame.
        if ((instanceBuffer, first) != instancesAt)
        {
            instancesAt = (instanceBuffer, first);
            Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
            for (uint i = 0; i < InstanceAttributes; i++)
            {
                // Each row of a MeshInstance is 16 bytes and the whole 64: with first 3 and i 2,
                // the offset is 192 + 32 = 224.
                int offset = first * sizeof(MeshInstance) + (int)i * sizeof(Vector4);
                Gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, Gl.Float, 0, sizeof(MeshInstance), offset);
            }
        }
        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, 0, count);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    /// <summary>
    /// Field order and sizes must match the offsets given in the constructor: 0, 12, 24, 28 and 36,
    /// with 48 bytes in all.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv, Vector3 Skin);
}
