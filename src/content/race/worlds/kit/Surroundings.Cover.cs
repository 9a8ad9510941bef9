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

    /// <summary>How high over the ground the camera comes before the cover shows, unless a fall is coming down.</summary>
    private const float CoverFromHeight = 30f;

    private readonly CoverSlot[] slots = new CoverSlot[CoverCells * CoverCells];
    private Node? cover;

    /// <summary>
    /// Keeps the ground clear round a racer that fell there and between it and the camera that watches it, until given
    /// none.
    /// </summary>
    public void KeepClear((Vector3 Fallen, Vector3 Eye)? around)
    {
        var was = keptClear;
        keptClear = around;
        // Only the cells near the clearing, as it was or as it is, have anything to put away or bring back; what they
        // do so sinks or rises, for it may be in view.
        foreach (var slot in slots)
        {
            if (slot.Cell != Unlaid && (Touches(slot.Cell, was) || Touches(slot.Cell, around)))
                Lay(slot, slot.Cell, atOnce: false);
        }
    }

    /// <summary>Lays the cells again round the camera, as the track they keep clear of has changed.</summary>
    private void LayTheCover(TrackRoom room)
    {
        this.room = room;
        if (cover is null)
        {
            cover = new Node("Cover");
            for (var i = 0; i < slots.Length; i++)
            {
                slots[i] = new CoverSlot(Piece(Knolls.Length > 0 ? "Knoll" : "Cover thing"), Piece("Cover thing"));
                cover.With(slots[i].First.Node, slots[i].Second.Node);
            }
            cover.SetParent(Node);
        }
        // Nothing stands until the camera comes down to the ground and its cells are laid round it.
        rising.Clear();
        foreach (var piece in slots.SelectMany(slot => (CoverPiece[])[slot.First, slot.Second]))
        {
            (piece.Stands, piece.Risen) = (false, 0);
            piece.Node.SetActive(false);
        }
        foreach (var slot in slots)
            slot.Cell = Unlaid;
    }

    protected override void OnLateFrame()
    {
        if (cover is null || Camera.Main is not { } camera)
            return;
        var eye = camera.Node.Position;
        // Seen from high over the ground the cover would be specks for many triangles, as over the end of the slide: it
        // is put away until a fall is coming down to the ground, or the camera comes down near it, and the cells are
        // left where they were. It rises out of the ground as it shows, rather than standing there all at once.
        var low = keptClear is not null || eye.Y - GroundLevel < CoverFromHeight;
        CoverMoved = cover.ActiveSelf != low || (low && rising.Count > 0);
        if (cover.ActiveSelf != low)
        {
            cover.SetActive(low);
            if (low)
                RiseAll();
        }
        if (!low)
            return;
        Rise();
        var (x, z) = ((int)MathF.Floor(eye.X / CoverCell), (int)MathF.Floor(eye.Z / CoverCell));
        for (var i = 0; i < CoverCells; i++)
        for (var j = 0; j < CoverCells; j++)
        {
            var cell = (Nearest(x, i), Nearest(z, j));
            // A slot moves on to a cell at the far side of the set, beyond what is drawn: it is laid there at once.
            if (slots[i * CoverCells + j].Cell != cell)
                Lay(slots[i * CoverCells + j], cell, atOnce: true);
        }
    }

    // The cell nearest to the camera's of those that a slot takes in turn, every so many cells across.
    private static int Nearest(int middle, int slot) =>
        middle - CoverCells / 2 + ((slot - (middle - CoverCells / 2)) % CoverCells + CoverCells) % CoverCells;
}
