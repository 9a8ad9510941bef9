/*
 * Forwards each call with its arguments unchanged to DrawUtils, so a change to the geometry there
 * shows here too.
 */
using DariVor.Engine.UI;

namespace Zuntra.Utils;

/// <summary><see cref="DrawUtils"/> under its shared-library name.</summary>
public static class MeshDrawUtils
{
    public static UIVertex Vertex(Vector2 position, Vector2 uv, Color color) => DrawUtils.Vertex(position, uv, color);

    /// <summary>
    /// A step count of zero or less leaves the centre vertex alone, without triangles.
    /// </summary>
    public static void DrawArc(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float from,
        float to,
        int steps,
        Color centerColor,
        Color edgeColor
    ) => DrawUtils.DrawArc(vh, position, radius, from, to, steps, centerColor, edgeColor);

    public static void DrawInsetArc(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float from,
        float to,
        int steps,
        Color color,
        float inset
    ) => DrawUtils.DrawInsetArc(vh, position, radius, from, to, steps, color, inset);

    /// <summary>
    /// The width comes off both radii: (50, 30) with a width of 10 has an inner edge of (40, 20).
    /// </summary>
    public static void DrawCone(
        UIMesh vh,
        Vector2 position,
        Vector2 radius,
        float width,
        float from,
        float to,
        int steps,
        Color color
    ) => DrawUtils.DrawCone(vh, position, radius, width, from, to, steps, color);

    /// <summary>
    /// For a line running along +x, the second edge lies at +y, one width away.
    /// </summary>
    public static void DrawLine(UIMesh vh, IReadOnlyList<Vector2> positions, float width, Color color) =>
        DrawUtils.DrawLine(vh, positions, width, color);
}
