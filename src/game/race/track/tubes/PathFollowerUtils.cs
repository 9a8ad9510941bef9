namespace DariVor.Features.Track;

/// <summary>Relates distances along the whole track to its pieces.</summary>
public static class PathFollowerUtils
{
    /// <summary>The piece that holds a distance, and where it starts; past the end, none and the track's end.</summary>
    public static TubeSceneController? FindTube(float distance, out float start)
    {
        var generator = LevelManager.Instance.LevelGenerator;
        start = generator.RemovedDistance;
        foreach (var tube in generator.Tubes)
        {
            if (distance < start + tube.Length)
                return tube;
            start += tube.Length;
        }
        return null;
    }

    /// <summary>A piece and where it starts; for one that is not on the track, none and the track's end.</summary>
    public static TubeSceneController? FindTube(TubeSceneController target, out float start)
    {
        var generator = LevelManager.Instance.LevelGenerator;
        start = generator.RemovedDistance;
        foreach (var tube in generator.Tubes)
        {
            if (tube == target)
                return tube;
            start += tube.Length;
        }
        return null;
    }

    /// <summary>The place at a distance along the track, or null past its end.</summary>
    public static TrackPoint? Locate(float distance) =>
        FindTube(distance, out var start) is { } tube ? new TrackPoint(tube, (distance - start) / tube.Length) : null;
}
