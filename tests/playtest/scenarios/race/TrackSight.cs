namespace DariVor.Playtesting;

/// <summary>What a player sees of the track ahead, in track distances and rolls.</summary>
public static class TrackSight
{
    private const float Stride = 3;
    private const float Sight = 36;
    private const float HazardSight = 18;
    private const float BodyLift = 0.25f;
    private const float BodyWithMargin = 0.65f;
    public const float TubeRadius = 3.5f;
    private const float HighestSafeRoll = 78;

    private static readonly int Things = Layers.Mask(Layers.Default, Layers.Item, Layers.Obstacle);
    private static readonly float[] Lanes = [0, 20, -20, 38, -38, 52, -52, 64, -64, 74, -74];

    // Looking along the lanes meets the same stretch of track again and again, and a steering decision is taken in
    // every frame: the frames ahead, and where hazards may be, are found once for all the lanes.
    private static readonly Frame[] StretchAhead = new Frame[(int)HazardSight];
    private static readonly bool[] HazardNear = new bool[(int)HazardSight];
    private static readonly Collider[] Found = new Collider[16];
    private static readonly Collider[] FoundAround = new Collider[64];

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
        if (!LookAhead(distance))
            return 0;
        var (best, bestScore) = (0f, float.MinValue);
        foreach (var lane in Lanes)
        {
            var clear = ClearRun(lane);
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

    /// <summary>Whether anything with that tag lies in the tube between two track distances.</summary>
    public static bool Lies(string tag, float from, float to)
    {
        for (var distance = from; distance <= to; distance++)
            if (Touching(FrameAt(distance).Position, TubeRadius, collider => collider.Tag == tag) is not null)
                return true;
        return false;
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

    private static Vector3 Place(float distance, float roll) => Place(FrameAt(distance), roll);

    private static Vector3 Place(Frame frame, float roll)
    {
        var down = frame.Rotation * Quaternion.Euler(0, 0, roll) * Vector3.Down;
        return Physics.Raycast(new Ray(frame.Position, down), out var hit, TubeRadius, Layers.Mask(Layers.Tube))
            ? hit.Point + hit.Normal * BodyLift
            : frame.Position + down;
    }

    /// <summary>How many units of the stretch ahead a lane can ride before a hazard.</summary>
    private static float ClearRun(float lane)
    {
        var ahead = 0;
        for (; ahead < StretchAhead.Length; ahead++)
            if (HazardNear[ahead] && Touching(Place(StretchAhead[ahead], lane), BodyWithMargin, IsHazard) is not null)
                break;
        return ahead;
    }

    /// <summary>
    /// Finds the frames of the stretch ahead, and at which of them a hazard may be in some lane; false if at none.
    /// A lane's place lies within the tube's radius of its frame, so one look round the whole stretch, and then one
    /// round each frame, rule out most of the places that each lane would look at.
    /// </summary>
    private static bool LookAhead(float distance)
    {
        for (var ahead = 0; ahead < StretchAhead.Length; ahead++)
            StretchAhead[ahead] = FrameAt(distance + ahead);
        var (min, max) = (StretchAhead[0].Position, StretchAhead[0].Position);
        foreach (var frame in StretchAhead)
            (min, max) = (Vector3.Min(min, frame.Position), Vector3.Max(max, frame.Position));
        var centre = (min + max) / 2;
        var stretch = 0f;
        foreach (var frame in StretchAhead)
            stretch = MathF.Max(stretch, Vector3.Distance(frame.Position, centre));

        const float AroundAFrame = TubeRadius + BodyLift + BodyWithMargin + 0.1f;
        var any = MayMeetHazard(centre, stretch + AroundAFrame);
        for (var ahead = 0; ahead < StretchAhead.Length; ahead++)
            HazardNear[ahead] = any && MayMeetHazard(StretchAhead[ahead].Position, AroundAFrame);
        return any;
    }

    /// <summary>Whether a hazard touches a sphere, or may do so among more colliders than the look can hold.</summary>
    private static bool MayMeetHazard(Vector3 centre, float radius)
    {
        var count = Physics.OverlapSphere(centre, radius, FoundAround, Things);
        if (count == FoundAround.Length)
            return true;
        for (var i = 0; i < count; i++)
            if (IsHazard(FoundAround[i]))
                return true;
        return false;
    }

    private static bool IsHazard(Collider collider) =>
        collider.Tag is Tags.Jetstream || collider.Node.Layer == Layers.Obstacle;

    private static Collider? Touching(Vector3 point, float radius, Func<Collider, bool> matches)
    {
        var count = Physics.OverlapSphere(point, radius, Found, Things);
        for (var i = 0; i < count; i++)
            if (matches(Found[i]))
                return Found[i];
        return null;
    }
}
