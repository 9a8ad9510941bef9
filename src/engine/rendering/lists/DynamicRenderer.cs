namespace DariVor.Engine;

/// <summary>
/// Makes its triangles anew for each camera: particles, trails, lines, canvases in the world. They are unlit and
/// two-sided, drawn after everything opaque, and hide nothing.
/// </summary>
public abstract class DynamicRenderer : Renderer
{
    /// <summary>False draws it over whatever stands in front of it.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>
    /// How much nearer the camera than where it lies its depth is tested, in units, keeping its place and size in the
    /// picture: what stands less than this in front of it can't hide it, while what stands further in front still does.
    /// Zero tests it where it lies.
    /// </summary>
    public float DepthLead { get; set; }

    /// <summary>
    /// Below 1, what it draws is laid down whole apart from the rest, its parts covering each other as when solid, and
    /// the whole then shown at this opacity as one layer: a faded label keeps its letters as clear against their plate
    /// as the fading allows, rather than each part showing what lies behind the others. Such a layer is drawn over what
    /// stands in front of it, whatever <see cref="DepthTest"/> says.
    /// </summary>
    public virtual float LayerOpacity => 1;

    /// <summary>The space that <see cref="Fill"/> writes in. World space unless overridden.</summary>
    public virtual Matrix4x4 ListToWorld => Matrix4x4.Identity;

    /// <summary>A box in world space round all that it draws, or null to be filled wherever the camera looks.</summary>
    public virtual Bounds? WorldBounds => null;

    /// <summary>Appends triangles to a list that others share: never clear it. Not called in a headless run.</summary>
    public abstract void Fill(DrawList list, in CameraView view);
}
