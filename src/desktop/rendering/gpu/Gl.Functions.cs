/*
 * Holds the OpenGL entry points as raw function pointers, each looked up by name through Find when
 * the static fields of Gl are initialised. A call through one goes straight to the driver, with no
 * marshalling and no check of its arguments. The compiler can't compare a signature with the
 * driver's, so the field's type and the cast must both match the C declaration: enums and object
 * names are uint, sizes int, booleans byte, and byte counts or offsets nint. Fields with a
 * lowercase name are private, so code outside Gl reaches that state through other members, such as
 * Gl.Enable. Entry points that a driver may lack are instead looked up with TryFind and tested for
 * null, as TellRefusals does.
 */
namespace DariVor.Desktop.Rendering;

internal static unsafe partial class Gl
{
    private static readonly delegate* unmanaged<uint, uint, void> bindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindBuffer");
    /// <summary>
    /// Name 0 stands for the window's own framebuffer, not for no target.
    /// </summary>
    private static readonly delegate* unmanaged<uint, uint, void> bindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindRenderbuffer");
    private static readonly delegate* unmanaged<uint, uint, void> bindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindTexture");
    /// <summary>
    /// The element buffer binding belongs to the bound vertex array, so binding another array also
    /// changes which indices DrawElements reads.
    /// </summary>
    private static readonly delegate* unmanaged<uint, void> bindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two corners of the source, two of the destination, then the buffer mask and the
    /// filter. The corners are edges, not sizes. Resolving a multisampled source needs both boxes
    /// to be of equal size.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        "glBlitFramebuffer"
    );
    /// <summary>
    /// The size is in bytes, not elements. A null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    /// <summary>
    /// Obeys the colour and depth masks and the scissor box, which is why ScenePainter turns depth
    /// writes on before it clears.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    /// <summary>
    /// Like the other deletes that take a count, it reads that many names from the pointer and
    /// passes over zeros.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Takes the program itself rather than a count and a pointer. A program in use is only deleted
    /// once it is no longer current.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find(
        "glDeleteProgram"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// One byte for each of red, green, blue and alpha. It stays set until changed, so a pass that
    /// draws depth only, as DrawFaded does, must set all four back to 1 before colour is drawn.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find(
        "glDepthFunc"
    );
    private static readonly delegate* unmanaged<byte, void> depthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    /// <summary>
    /// Takes doubles, unlike ClearColor's floats; a float signature here would pass garbage.
    /// </summary>
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<
        double,
        double,
        void>)Find("glDepthRange");
    private static readonly delegate* unmanaged<uint, void> disable = (delegate* unmanaged<uint, void>)Find(
        "glDisable"
    );
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index number: with
    /// four-byte indices, starting at index 6 means passing 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// As DrawElements, with the number of instances last.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
    private static readonly delegate* unmanaged<uint, void> enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Hands over the commands queued so far without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// The last argument is the mip level to draw into, 0 being the full size.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    private static readonly delegate* unmanaged<uint, void> frontFace = (delegate* unmanaged<uint, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    /// <summary>
    /// The text is null-terminated and belongs to the driver: copy it, and don't free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, sbyte*> GetString = (delegate* unmanaged<uint, sbyte*>)Find(
        "glGetString"
    );
    /// <summary>
    /// The last argument is declared as a number because it is a byte offset while a pixel pack
    /// buffer is bound, and a memory address otherwise. Rows come bottom first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Takes a lower left corner, then a width and height. A PixelBox holds far edges instead, so
    /// one from X 10 to Right 30 has to be passed as 10 and 20.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// The third argument, the internal format, is a signed int in C; uint has the same 32 bits and
    /// spares enum constants a cast. Null pixels reserve the level without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf = (delegate* unmanaged<
        uint,
        uint,
        float,
        void>)Find("glTexParameterf");
    /// <summary>
    /// After the level come the offset and then the size of the part to overwrite, which must lie
    /// inside storage that already exists.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// The second argument counts vectors, not floats. The values go to the program in use, and
    /// location -1 is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        Vector4*,
        void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose. Matrix4x4 stores rows and multiplies row vectors, so its
    /// memory passed with 0 already suits a shader that multiplies column vectors.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    private static readonly delegate* unmanaged<uint, void> useProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// With a divisor of 1 an attribute advances once per instance instead of once per vertex.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glVertexAttribDivisor");
    /// <summary>
    /// Stride and offset are in bytes. The attribute keeps the array buffer bound at the time of
    /// this call, so that buffer must be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Takes a corner and a size, as Scissor does.
    /// </summary>
    private static readonly delegate* unmanaged<int, int, int, int, void> viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
}
