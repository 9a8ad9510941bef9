/*
 * Finds the main camera or its node, giving false and null when there is none to use.
 */
using System.Diagnostics.CodeAnalysis;

namespace DariVor.Common;

public static class CameraUtils
{
    public static bool TryGetMainCamera([NotNullWhen(true)] out Camera? camera) => (camera = Camera.Main) is not null;

    public static bool TryGetMainCameraTransform([NotNullWhen(true)] out Node? transform) =>
        (transform = Camera.Main?.Node) is not null;
}
