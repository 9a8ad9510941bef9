namespace DariVor.Content.Race;

// Where the float, name and tag of a player who is out stand, clear of the tally that rises over the foot of the water.
public static partial class EliminationSet
{
    /// <summary>Of the view's half height: above the top of the tally's lines, by the room kept from them.</summary>
    private const float AboveTally = (RoundResultPage.TallyTop + Clearance) / (Screen.Height / 2f) - 1;

    /// <summary>
    /// Where the name and tag of a spot at a point of the view stand again when the player is out there: up the same
    /// column, the foot of the name clear above the tally, as about a spot that stood there; larger by as much as they
    /// stand farther off, so that they show as large. None where the tally leaves them clear.
    /// </summary>
    private static (Vector3 Up, float Larger)? ClearOfTheTally(Node camera, float x, float y, float growth)
    {
        if (y - NameFoot(camera, new(x, y), growth) >= AboveTally)
            return null;
        var (place, clear) = (OnTheWater(camera, new(x, y)), OnTheWater(camera, new(x, Clear(camera, x, y, growth))));
        return ((clear - place) / SpotSize(place, growth), Depth(clear) / Depth(place));
    }

    /// <summary>Of the view's half height: the lowest that a spot at a point may stand with its name clear of the tally.</summary>
    private static float Clear(Node camera, float x, float y, float growth)
    {
        // The lower a spot stands, the farther below it its name shows, so a few steps find the height.
        var high = y;
        foreach (var _ in Enumerable.Range(0, 3))
            high = AboveTally + NameFoot(camera, new(x, high), growth);
        return high;
    }

    /// <summary>
    /// As <see cref="ClearOfTheTally(Node, float, float, float)"/>, for the player's spot, whose float goes up with its
    /// name and tag: the nearest place up the water, within a row of where its name clears the tally, up its column or
    /// half a column or a column aside, where neither the float nor the name comes down on the float of one who goes on;
    /// where none is free, the most open of them.
    /// </summary>
    private static (Vector3 Up, float Larger)? ClearOfTheTally(
        Node camera,
        Vector2 point,
        float growth,
        (float Column, float Row) pitch,
        IReadOnlyList<(Vector3 Place, float Reach)> staying
    )
    {
        var place = OnTheWater(camera, point);
        // How far the float and the name stand off the nearest float that stays: below nothing, they are clear.
        float Room(Vector3 at)
        {
            var own = FloatReach * SpotSize(at, growth);
            Vector3[] parts = [at, at + NamePlace * SpotSize(at, growth)];
            return staying
                .SelectMany(other =>
                    parts.Select(part =>
                        Vector2.Distance(new(part.X, part.Z), new(other.Place.X, other.Place.Z)) - own - other.Reach
                    )
                )
                .DefaultIfEmpty(float.MaxValue)
                .Min();
        }
        var candidates = (
            from aside in new[] { 0, -0.5f, 0.5f, -1, 1 }
            let x = point.X + aside * pitch.Column
            where MathF.Abs(x) <= 1 - EdgeMargin - pitch.Column / 2
            from step in Enumerable.Range(0, Steps + 1)
            let high = Clear(camera, x, point.Y, growth) + step * pitch.Row / Steps
            let at = OnTheWater(camera, new(x, high))
            select (At: at, Room: Room(at))
        ).ToList();
        var clear = candidates.FirstOrDefault(candidate => candidate.Room >= 0, candidates.MaxBy(c => c.Room)).At;
        return ((clear - place) / SpotSize(place, growth), Depth(clear) / Depth(place));
    }

    /// <summary>How much larger than the field the mark of a player who is out stands, where the open water has room.</summary>
    private const float MostLarger = 2.2f;

    /// <summary>Of the view's half height, in a full field: how far the player's tag reaches above its float.</summary>
    private const float TagRoom = 0.09f;

    /// <summary>
    /// Of the view's half height, in a full field: how much farther up the water the float stands once it lies tipped,
    /// whose low side would otherwise reach over its name.
    /// </summary>
    private const float TipRoom = 0.01f;

    /// <summary>
    /// Of the view's half height, in a full field: the water kept between the tag and the floats of those who go on,
    /// so that the pointer cannot be read as hanging from the racer above it.
    /// </summary>
    private const float TagApart = 0.05f;

    /// <summary>
    /// Where the float of a player who is out at a point of the view moves once the rest of those out have gone under: in
    /// the middle of the open water between the floats of those who go on, whose names have faded by then, and the
    /// tally, across the middle of the view, where it is the one float that the eye finds below them; as much larger as
    /// that water has room for. None when there is no room for it there even at its size in the field.
    /// </summary>
    private static (Vector3 Up, float Larger)? InTheOpen(
        Node camera,
        IEnumerable<Vector2> afloat,
        Vector2 player,
        float growth
    )
    {
        var under = afloat
            .Select(point => point.Y - Below(camera, point, growth, -FloatReach))
            .DefaultIfEmpty(Top)
            .Min();
        var room = under - Clearance / (Screen.Height / 2f) - AboveTally - TagApart * growth;
        // From its name's foot to the top of its tag, at its size in the field.
        var middle = new Vector2(0, (under + AboveTally) / 2);
        var below = NameFoot(camera, middle, growth);
        var tall = below - Below(camera, middle, growth, FloatReach) + (TagRoom + TipRoom) * growth;
        if (room < tall)
            return null;
        var larger = Math.Min(MostLarger, room / tall);
        var (place, open) = (
            OnTheWater(camera, player),
            OnTheWater(camera, new(0, AboveTally + below * larger + (room - tall * larger) / 2))
        );
        return ((open - place) / SpotSize(place, growth), SpotSize(open, growth * larger) / SpotSize(place, growth));
    }

    /// <summary>
    /// Of the view's half height: how far below a spot at a point of the view a place on the water shows, so far from
    /// its middle in the spot's units, toward the camera where less than nothing; at the float's reach, its two edges.
    /// </summary>
    private static float Below(Node camera, Vector2 view, float growth, float along)
    {
        var place = OnTheWater(camera, view);
        return view.Y - InTheView(camera, place + new Vector3(0, 0, along) * SpotSize(place, growth)).Y;
    }

    /// <summary>How many heights, up to a row above, the player's float is tried at.</summary>
    private const int Steps = 8;

    /// <summary>
    /// Of the view's half height: from a spot of racers so large at a point of the view to the foot of its name,
    /// outline and all. The name stands before the floatie, which the slant of the view shows lower, and reaches half
    /// its height below its middle, with an outline a quarter of its letters' size all round.
    /// </summary>
    private static float NameFoot(Node camera, Vector2 view, float growth)
    {
        var place = OnTheWater(camera, view);
        var name = InTheView(camera, place + NamePlace * SpotSize(place, growth));
        return view.Y - name.Y + ViewHeight(NameTall / 2 + NameSize / 4) * growth;
    }
}
