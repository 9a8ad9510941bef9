namespace DariVor.Content.Worlds;

// The ground round the camera, wherever it comes down near it, has the world's low knolls and its small things on it:
// a racer that fell stands on a plain with a near and a middle to it, not on a bare sheet. The ground under the whole
// track is far too large to lay them over, so one set of cells follows the camera, and each cell that it moves on to is
// laid after the cell's own place: the same ground looks the same again, and no draw is taken from the game's stream.
public sealed partial class Surroundings
{
    private const float CoverCell = 16f;

    // Cells across the set: it reaches past what is drawn of it on every side.
    private const int CoverCells = 13;

    // Drawn no further off than the set reaches from the camera's own cell, less a cell for where it stands in that.
    private const float CoverSeenWithin = CoverCell * (CoverCells / 2 - 1);

    /// <summary>How high over the ground the camera comes before the cover shows.</summary>
    private const float CoverFromHeight = 30f;

    /// <summary>
    /// Nothing stands within this of a fallen racer but what its spot lays round it: the things in the strips beside it
    /// are fitted to the picture, and a larger one among them would stand over the offer's words.
    /// </summary>
    private const float NearTheFallen = 11f;

    /// <summary>How far off a fallen racer a knoll keeps: it stands on the level, not on a slope.</summary>
    private const float UnderFoot = 1.2f;

    /// <summary>How much of the height of the camera's sight of the fallen racer's feet a knoll across it may reach.</summary>
    private const float SightShare = 0.5f;

    /// <summary>How far aside of the line from a fallen racer to the camera that watches it nothing stands.</summary>
    private const float ClearOfTheLook = 3f;

    private readonly CoverSlot[] slots = new CoverSlot[CoverCells * CoverCells];
    private Node? cover;
    private TrackRoom? room;
    private (Vector3 Fallen, Vector3 Eye)? keptClear;

    private Shape[] Knolls =>
        field ??=
            Theme.Knolls
            ?? (
                Surfaces.IsLiquid(Theme.Ground)
                    ? []
                    : Landforms.Knolls(Theme.Earth ?? Theme.Deck, Theme.Deck, Theme.Cliff)
            );

    // On land the world's small things and its trees stand about, a little larger than the menu's; in a liquid what
    // floats on it or stands out of it.
    // Only what stands on land casts a shadow: the liquid shows none.
    private (Shape Shape, float Scale, bool Shaded)[] Things =>
        field ??= Surfaces.IsLiquid(Theme.Ground)
            ? [.. Theme.Afloat.Select(shape => (shape, 1.4f, false))]
            :
            [
                .. Theme.Trinkets.Skip(1).Select(shape => (shape, 2f, true)),
                .. Theme.Trees.Select(shape => (shape, 0.6f, true)),
            ];

    /// <summary>
    /// Keeps the ground clear round a racer that fell there and between it and the camera that watches it, until given
    /// none.
    /// </summary>
    public void KeepClear((Vector3 Fallen, Vector3 Eye)? around)
    {
        keptClear = around;
        foreach (var slot in slots)
        {
            if (slot is { Cell: var cell } && cell != Unlaid)
                Lay(slot, cell);
        }
    }

    /// <summary>Lays the cells again round the camera, as the track they keep clear of has changed.</summary>
    private void LayTheCover(TrackRoom room)
    {
        this.room = room;
        if (cover is null)
        {
            cover = Cover();
            cover.SetParent(Node);
        }
        // Nothing stands until the camera comes down to the ground and its cells are laid round it.
        foreach (var slot in slots)
        {
            slot.Cell = Unlaid;
            foreach (var node in slot.Knolls.Concat(slot.Things))
                node.SetActive(false);
        }
    }

    private Node Cover()
    {
        var cover = new Node("Cover");
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i] = new CoverSlot(
                Knolls.Length > 0 ? [.. Knolls.Select(Knoll)] : [.. Things.Select(Standing)],
                [.. Things.Select(Standing)]
            );
            cover.With([.. slot.Knolls, .. slot.Things]);
        }
        return cover;

        Node Knoll(Shape knoll)
        {
            var node = knoll.Prop(Theme.Props, Vector3.Zero, lodFrom: 30).SeenWithin(CoverSeenWithin);
            node.Name = "Knoll";
            return node;
        }

        Node Standing((Shape Shape, float Scale, bool Shaded) thing)
        {
            var prop = new Node("Cover thing").With(thing.Shape.Prop(Theme.Props, Vector3.Zero, lodFrom: 20));
            if (thing.Shaded)
                prop.With(
                    BlobShadow
                        .Create(Reach(thing.Shape) * thing.Scale, Theme.Earth ?? Theme.Deck)
                        .At(Vector3.Up * ShadowLift)
                );
            return prop.SeenWithin(CoverSeenWithin);
        }
    }

    // A shadow far off is drawn nearer by turns with the ground under it unless it lies a little clear of it.
    private const float ShadowLift = 0.04f;

    // How far a shape reaches from its foot across the ground, whichever way it is turned.
    private static float Reach(Shape shape)
    {
        var (low, high) = (shape.ToMesh().Bounds.Min, shape.ToMesh().Bounds.Max);
        return float.Hypot(MathF.Max(-low.X, high.X), MathF.Max(-low.Z, high.Z));
    }

    protected override void OnLateFrame()
    {
        if (cover is null || Camera.Main is not { } camera)
            return;
        var eye = camera.Node.Position;
        // Seen from high over the ground the cover would be specks for many triangles, as over the end of the slide: it
        // is put away until the camera comes down near the ground, as it follows a fall, and the cells are left where
        // they were.
        var low = eye.Y - GroundLevel < CoverFromHeight;
        if (cover.ActiveSelf != low)
            cover.SetActive(low);
        if (!low)
            return;
        var (x, z) = ((int)MathF.Floor(eye.X / CoverCell), (int)MathF.Floor(eye.Z / CoverCell));
        for (var i = 0; i < CoverCells; i++)
        for (var j = 0; j < CoverCells; j++)
        {
            var cell = (Nearest(x, i), Nearest(z, j));
            if (slots[i * CoverCells + j] is { } slot && slot.Cell != cell)
                Lay(slot, cell);
        }
    }

    // The cell nearest to the camera's of those that a slot takes in turn, every so many cells across.
    private static int Nearest(int middle, int slot) =>
        middle - CoverCells / 2 + ((slot - (middle - CoverCells / 2)) % CoverCells + CoverCells) % CoverCells;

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
