/*
 * Catches left button events by putting its own decoder in front of Xlib's. TryHook installs
 * Decode for presses and releases and keeps the stock decoder, which Decode calls before it queues
 * a change. TryTake empties that queue one change at a time. The state is static because an
 * unmanaged callback has no instance to work on.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace DariVor.Desktop;

/// <summary>Sees every button event of the window's X connection as it is decoded, and passes it on untouched.</summary>
internal sealed unsafe class X11Button : IButtonSource
{
    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;
    private const int LeftButton = 1;

    private static readonly ConcurrentQueue<ButtonChange> Changes = new();

    // One stock decoder serves presses and releases alike.
    private static delegate* unmanaged<nint, DecodedEvent*, nint, int> stockDecoder;

    /// <summary>
    /// Needs a current GLX context on this thread, so the window must be open first. Without one
    /// the display is 0 and the caller gets null.
    /// </summary>
    public static X11Button? TryHook()
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (var display and not 0))
            return null;
        stockDecoder = SetDecoder(display, PressEvent, &Decode);
        SetDecoder(display, ReleaseEvent, &Decode);
        return new X11Button();
    }

    public bool TryTake(out ButtonChange change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Decode(nint display, DecodedEvent* decoded, nint wire)
    {
        // The stock decoder has to run first, since it fills in the structure read below. Its
        // result goes back to Xlib unchanged, and 0 means that the event is dropped, so nothing is
        // queued.
        var isKept = stockDecoder(display, decoded, wire);
        if (isKept != 0 && decoded->Button == LeftButton)
            Changes.Enqueue(new ButtonChange(decoded->Kind == PressEvent, new Vector2(decoded->X, decoded->Y)));
        return isKept;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static extern delegate* unmanaged<nint, DecodedEvent*, nint, int> SetDecoder(
        nint display,
        int kind,
        delegate* unmanaged<nint, DecodedEvent*, nint, int> decoder
    );

    /// <summary>The members that matter here, where a 64-bit system keeps them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DecodedEvent
    {
        [FieldOffset(0)]
        public int Kind;

        /// <summary>
        /// In Xlib's button event, the padded kind and seven more 8-byte slots come first: 8 + 7 *
        /// 8 = 64.
        /// </summary>
        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        /// <summary>
        /// Three 4-byte members lie between Y and this one: 72 + 3 * 4 = 84.
        /// </summary>
        [FieldOffset(84)]
        public int Button;
    }
}
