namespace DariVor.Common;

/// <summary>Debug shapes. They are not part of the build, and draw nothing.</summary>
public static class DebugDrawer
{
    public static void DrawCube(Vector3 centre, Vector3 size, Color color) { }

    public static void DrawCircle(Vector3 centre, Vector3 normal, float radius, Color color) { }

    public static void DrawWireSphere(Vector3 centre, float radius, Color color) { }
}
