namespace DariVor.Content.Worlds;

/// <summary>A ring of mountains that keeps its distance from the camera, as if it were much further off.</summary>
internal sealed class Horizon : Component
{
    /// <summary>Just inside the race camera's far plane.</summary>
    public const float Distance = 860f;

    private const int MountainCount = 24;
    private const float UsualDrop = 170f;

    /// <summary>The ground, with the mountains standing on it.</summary>
    public static Node Build(WorldTheme theme, out Horizon horizon)
    {
        var rng = new Rng(3);
        var hazy = theme.Props with { Fog = 0.72f };
        var ring = new Node("Mountains").With(new Horizon(), out horizon);
        for (var i = 0; i < MountainCount; i++)
        {
            var yaw = (i + rng.Range(0f, 0.5f)) * 360 / MountainCount;
            var mountain = theme.Mountains[i % theme.Mountains.Length].ToNode("Mountain", hazy);
            mountain.LocalEulerAngles = new(0, yaw, 0);
            mountain.LocalPosition = mountain.LocalRotation * Vector3.Forward * (Distance + i % 2 * 40);
            mountain.LocalScale = new Vector3(rng.Range(105f, 140f), rng.Range(90f, 170f), 80);
            ring.With(mountain);
        }
        return new Node("Horizon").With(Surfaces.Ground(theme.Ground), ring);
    }

    /// <summary>Grows with a track that starts higher up, so that it still breaks the skyline from there.</summary>
    public void FitTheTrack()
    {
        if (LevelManager.Instance.LevelGenerator.StartingTube is { } start)
            Node.LocalScale = new(1, MathF.Max(1, (start.Node.Position.Y - Node.Position.Y) / UsualDrop), 1);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Node.Position = camera.Node.DrawPosition with { Y = Node.Position.Y };
    }
}
