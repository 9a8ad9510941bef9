/*
 * Forwards to the global class of the same name; the alias is needed because the plain name means
 * this class inside the namespace.
 */
using Patterns = global::ShapeTopology;

namespace Zuntra.Utils;

/// <summary><see cref="Patterns"/> under its shared-library name.</summary>
public static class ShapeTopology
{
    public static int[] TriangleFan(int total) => Patterns.TringleFan(total);

    public static int[] TriangleStrip(int total) => Patterns.TringleStrip(total);

    public static int[] TriangleQuad(int total) => Patterns.TriangleQuad(total);

    public static void BuildTriangleFan(int total, List<int> indices) => Patterns.BuildTriangleFan(total, indices);

    /// <summary>
    /// Adds to the caller's list without clearing it.
    /// </summary>
    public static void BuildTriangleStrip(int total, int offset, List<int> indices) =>
        Patterns.BuildTriangleStrip(total, offset, indices);
}
