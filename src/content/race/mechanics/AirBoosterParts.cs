namespace DariVor.Content.Mechanics;

internal static class AirBoosterParts
{
    /// <summary>The finish piece is not yet in its place when objects are spread, so no shortcut may lead to it.</summary>
    public static readonly NearTubeShortcutConfiguration Corners = new() { ExcludeLastShortcut = true };

    /// <summary>Removes its parent if a tube passes within a radius.</summary>
    public static Node KeepClearOfTubes(float radius) =>
        new Node("Clearance") { Layer = Layers.Probe }.With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = radius, IsTrigger = true },
            new SpawnTubeOverlapCorrector()
        );
}
