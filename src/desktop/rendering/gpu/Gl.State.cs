namespace DariVor.Desktop.Rendering;

/// <summary>
/// The switches and bindings that change from draw to draw, as the context is known to hold them, so that a call
/// that would change nothing is never made: each call costs the driver a look at its state, and a driver that
/// draws on the processor pays for it on the thread that runs the game.
/// </summary>
/// <remarks>
/// All that is known, the bound target and its box too, is forgotten at the start of each frame, since the window's own
/// code may have moved any of it. The switches and the bindings of names are forgotten as well whenever an object is
/// deleted, since its name may come back for another, and whenever the window's code has made a shader, which binds as
/// it likes; neither moves the target or its box.
/// </remarks>
internal static unsafe partial class Gl
{
    private const uint Unknown = uint.MaxValue;

    private static uint switchesOn;
    private static uint switchesKnown;
    private static uint depthWrites = Unknown;
    private static uint front = Unknown;
    private static uint program = Unknown;
    private static uint vertexArray = Unknown;
    private static uint arrayBuffer = Unknown;
    private static uint texture = Unknown;

    /// <summary>
    /// Makes the next call of each kind reach the driver, whatever it was last told, and leaves the target in use unknown
    /// until one is bound.
    /// </summary>
    public static void ForgetState()
    {
        ForgetBindings();
        ForgetTarget();
    }

    /// <summary>Makes the next switch and binding reach the driver, keeping what is known of the target in use.</summary>
    public static void ForgetBindings()
    {
        switchesKnown = 0;
        depthWrites = front = program = vertexArray = arrayBuffer = texture = Unknown;
    }

    public static void Enable(uint capability) => Set(capability, true);

    public static void Disable(uint capability) => Set(capability, false);

    public static void Set(uint capability, bool on)
    {
        uint bit = SwitchBit(capability);
        uint wanted = on ? bit : 0;
        if ((switchesKnown & bit) != 0 && (switchesOn & bit) == wanted)
            return;
        switchesKnown |= bit;
        switchesOn = switchesOn & ~bit | wanted;
        if (on)
            enable(capability);
        else
            disable(capability);
    }

    public static void DepthMask(byte on)
    {
        if (Change(ref depthWrites, on))
            depthMask(on);
    }

    public static void FrontFace(uint winding)
    {
        if (Change(ref front, winding))
            frontFace(winding);
    }

    public static void UseProgram(uint id)
    {
        if (Change(ref program, id))
            useProgram(id);
    }

    public static void BindVertexArray(uint id)
    {
        if (Change(ref vertexArray, id))
            bindVertexArray(id);
    }

    /// <summary>Binds a buffer. The index buffer's binding belongs to the bound vertex array, so only the vertex buffer's is kept.</summary>
    public static void BindBuffer(uint target, uint id)
    {
        if (target != ArrayBuffer || Change(ref arrayBuffer, id))
            bindBuffer(target, id);
    }

    public static void BindTexture(uint target, uint id)
    {
        if (target != Texture2D || Change(ref texture, id))
            bindTexture(target, id);
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id)
    {
        delete(1, &id);
        ForgetBindings();
    }

    private static bool Change(ref uint known, uint wanted)
    {
        if (known == wanted)
            return false;
        known = wanted;
        return true;
    }

    private static uint SwitchBit(uint capability) =>
        capability switch
        {
            CullFace => 1,
            DepthTest => 2,
            Blend => 4,
            ScissorTest => 8,
            _ => throw new ArgumentOutOfRangeException(nameof(capability), "Not a switch that the renderer keeps."),
        };
}
