namespace DariVor.Content.Worlds;

// The cover comes up out of the ground and goes back into it over a few tenths of a second, rather than standing there
// or going from one frame to the next: when it shows as a fall comes down, and where the ground is cleared round the
// fallen while it is in view.
public sealed partial class Surroundings
{
    /// <summary>How long a piece of the cover takes to rise out of the ground, or to sink back into it.</summary>
    private const float CoverRisesSeconds = 0.4f;

    // Rising or sinking, until they are done.
    private readonly HashSet<CoverPiece> rising = [];

    /// <summary>What of the cover stands rises from the ground again, as the cover shows.</summary>
    private void RiseAll()
    {
        foreach (var piece in slots.SelectMany(slot => (CoverPiece[])[slot.First, slot.Second]))
        {
            if (!piece.Stands)
                continue;
            piece.Risen = 0;
            piece.Node.LocalScale = Vector3.Zero;
            rising.Add(piece);
        }
    }

    private void Rise()
    {
        if (rising.Count == 0)
            return;
        var step = Time.Delta / CoverRisesSeconds;
        foreach (var piece in rising)
        {
            piece.Risen = Math.Clamp(piece.Risen + (piece.Stands ? step : -step), 0, 1);
            piece.Node.LocalScale = new(piece.Scale * piece.Risen);
            if (piece is { Stands: false, Risen: 0 })
                piece.Node.SetActive(false);
        }
        rising.RemoveWhere(piece => piece.Risen == (piece.Stands ? 1 : 0));
    }

    // Whether a cell lies near enough to a clearing that what stands in it may have to keep clear of it.
    private static bool Touches((int X, int Z) cell, (Vector3 Fallen, Vector3 Eye)? clearing)
    {
        if (clearing is not { } clear)
            return false;
        var middle = new Vector3((cell.X + 0.5f) * CoverCell, 0, (cell.Z + 0.5f) * CoverCell);
        return TrackRoom.Apart(middle, clear.Fallen)
            < CoverCell
                + NearTheFallen
                + TrackRoom.Apart(clear.Eye, clear.Fallen) * 1.3f
                + ClearOfTheLook
                + KnollRadius.Most * 2;
    }
}
