namespace DariVor.Playtesting;

/// <summary>What a player sees of the track ahead, in track distances and rolls.</summary>
public static class TrackSight
{
    private const float Stride = 3;
    private const float Sight = 36;
    private const float HazardSight = 18;
    private const float BodyLift = 0.25f;
    private const float BodyWithMargin = 0.65f;
    private const float TubeRadius = 3.5f;
    private const float HighestSafeRoll = 78;

    private static readonly int Things = Layers.Mask(Layers.Default, Layers.Item, Layers.Obstacle);
    private static readonly float[] Lanes = [0, 20, -20, 38, -38, 52, -52, 64, -64, 74, -74];

    public static float TrackEnd
    {
        get
        {
            PathFollowerUtils.FindTube(float.MaxValue, out var end);
            return end;
        }
    }

    /// <summary>Where a racer in the middle of the water would be.</summary>
    public static Vector3 Floor(float distance) => Place(distance, roll: 0);

    /// <summary>The roll nearest to the water that stays clear for longest.</summary>
    public static float SafestRoll(float distance, float roll)
    {
        var (best, bestScore) = (0f, float.MinValue);
        foreach (var lane in Lanes)
        {
            var clear = ClearRun(distance, lane);
            if (lane == 0 && clear >= HazardSight)
                return 0;
            var score = clear * 100 - MathF.Abs(lane) - MathF.Abs(lane - roll) / 2;
            if (score > bestScore)
                (best, bestScore) = (lane, score);
        }
        return best;
    }

    /// <summary>The first thing with that tag in the stretch ahead.</summary>
    public static Node? Next(string tag, float distance)
    {
        for (var ahead = Stride; ahead < Sight; ahead += Stride)
            if (Touching(FrameAt(distance + ahead).Position, TubeRadius, collider => collider.Tag == tag) is { } found)
                return found.Node;
        return null;
    }

    /// <summary>The roll at which a racer would meet an item, or null while it is not in the stretch ahead.</summary>
    public static float? RollOf(Node item, float distance)
    {
        var centre = item.GetInChildren<Collider>()?.Bounds.Center ?? item.Position;
        var frame = Enumerable
            .Range(0, (int)Sight)
            .Select(ahead => FrameAt(distance + ahead))
            .MinBy(at => Vector3.Distance(at.Position, centre));
        var offset = centre - frame.Position;
        if (offset.Length() > TubeRadius + 1)
            return null;
        var roll =
            MathF.Atan2(Vector3.Dot(offset, frame.Right), MathF.Abs(Vector3.Dot(offset, frame.Up))) * Maths.Rad2Deg;
        return Maths.Clamp(roll, -HighestSafeRoll, HighestSafeRoll);
    }

    private static Frame FrameAt(float distance) =>
        (PathFollowerUtils.Locate(distance) ?? new(LevelManager.Instance.LevelGenerator.Tubes.Last(), 1)).Frame;

    private static Vector3 Place(float distance, float roll)
    {
        var frame = FrameAt(distance);
        var down = frame.Rotation * Quaternion.Euler(0, 0, roll) * Vector3.Down;
        return Physics.Raycast(new Ray(frame.Position, down), out var hit, TubeRadius, Layers.Mask(Layers.Tube))
            ? hit.Point + hit.Normal * BodyLift
            : frame.Position + down;
    }

    private static float ClearRun(float distance, float lane)
    {
        var ahead = 0f;
        while (ahead < HazardSight && Touching(Place(distance + ahead, lane), BodyWithMargin, IsHazard) is null)
            ahead += 1;
        return ahead;
    }

    private static bool IsHazard(Collider collider) =>
        collider.Tag is Tags.Jetstream || collider.Node.Layer == Layers.Obstacle;

    private static Collider? Touching(Vector3 point, float radius, Func<Collider, bool> matches)
    {
        var found = new Collider[16];
        return found.Take(Physics.OverlapSphere(point, radius, found, Things)).FirstOrDefault(matches);
    }
}
