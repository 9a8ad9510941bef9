/*
 * Records the vertex layout once, then takes a fresh list with each Upload and draws ranges of its
 * indices with Draw, so an Upload must come before the first Draw.
 */
namespace DariVor.Desktop.Rendering;

/// <summary>The graphics card's copy of a <see cref="DrawList"/>.</summary>
internal sealed unsafe class ListBuffer : IDisposable
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    public ListBuffer()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(DrawVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(DrawVertex), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(DrawVertex), 20);
    }

    public void Upload(DrawList list)
    {
        // Bound first because uploading the indices attaches their buffer to whichever vertex
        // array is bound.
        Gl.BindVertexArray(array);
        Gl.Upload<DrawVertex>(Gl.ArrayBuffer, vertexBuffer, list.Vertices, Gl.StreamDraw);
        Gl.Upload(Gl.ElementBuffer, indexBuffer, list.Indices, Gl.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(array);
        // The driver wants the start in bytes: index 30 begins at byte 120.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }
}
