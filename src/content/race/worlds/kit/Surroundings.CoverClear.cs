namespace DariVor.Content.Worlds;

// Where the ground round the camera is left bare: for the track and its ends, and for a fallen racer and its camera.
public sealed partial class Surroundings
{
    /// <summary>
    /// Nothing stands within this of a fallen racer but what its spot lays round it: the things in the strips beside it
    /// are fitted to the picture, and a larger one among them would stand over the offer's words.
    /// </summary>
    private const float NearTheFallen = 11f;

    /// <summary>How far off a fallen racer a knoll keeps: it stands on the level, not on a slope.</summary>
    private const float UnderFoot = 1.2f;

    /// <summary>
    /// How much of the height of the camera's sight of a fallen racer's feet a knoll across it may take.
    /// </summary>
    private const float SightShare = 0.5f;

    /// <summary>
    /// How far either side of the line from a fallen racer to the camera that watches it nothing stands.
    /// </summary>
    private const float ClearOfTheLook = 3f;

    private TrackRoom? room;
    private (Vector3 Fallen, Vector3 Eye)? keptClear;

    /// <summary>
    /// Whether a body here, going down to a place on the ground, has no stretch of the track left under it to land on.
    /// </summary>
    public bool HasOnlyGroundUnder(Vector3 body, Vector3 landing) => room is null || body.Y < room.Ceiling(landing, 0);

    /// <summary>Whether a thing of that reach, and of that height, may stand at a place on the ground.</summary>
    private bool MayStand(Vector3 place, float reach, float height, bool low)
    {
        // Clear of the pool's side and of the summit, which stand on the ground themselves: the first two taken.
        for (var i = 0; i < 2; i++)
        {
            if (TrackRoom.Apart(taken[i].Place, place) < taken[i].Radius + reach)
                return false;
        }
        if (room is not null && room.Ceiling(place, reach) < place.Y + height)
            return false;
        if (keptClear is not { } clear)
            return true;
        if (!low)
            return TrackRoom.Apart(place, clear.Fallen) > NearTheFallen + reach
                && Apart(place, clear.Fallen, clear.Eye) > ClearOfTheLook + reach;
        // A knoll may lie across the look, in the foreground, as long as it keeps well under the camera's sight of the
        // racer's feet over its nearest edge, and off the racer's own patch of ground.
        var edge = TrackRoom.Apart(place, clear.Fallen) - reach;
        if (edge < UnderFoot)
            return false;
        if (Apart(place, clear.Fallen, clear.Eye) > ClearOfTheLook + reach)
            return true;
        var sight = (clear.Eye.Y - clear.Fallen.Y) * MathF.Min(edge / TrackRoom.Apart(clear.Eye, clear.Fallen), 1);
        return height < SightShare * sight;
    }

    // How far a place is from a line across the ground, reaching a step past the camera's end.
    private static float Apart(Vector3 place, Vector3 from, Vector3 to)
    {
        var (line, offset) = ((to - from) with { Y = 0 }, (place - from) with { Y = 0 });
        var along = Math.Clamp(Vector3.Dot(offset, line) / MathF.Max(line.LengthSquared(), 1e-4f), 0, 1.3f);
        return (offset - line * along).Length();
    }
}
