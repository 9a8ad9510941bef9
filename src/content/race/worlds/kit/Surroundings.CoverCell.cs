namespace DariVor.Content.Worlds;

// One cell of the ground round the camera: a knoll in it and a thing beside that, each picked, placed, turned and sized
// after the cell's place alone. A slot of the set shows one cell at a time, and takes the look of what stands there.
public sealed partial class Surroundings
{
    private const float KnollChance = 0.85f;
    private const float ThingChance = 0.8f;
    private static readonly (float Least, float Most) KnollRadius = (3f, 6.5f);

    // Knolls hold their outline further off than the things, which are small.
    private const float KnollDetailFrom = 30;
    private const float ThingDetailFrom = 20;

    // A shadow far off is drawn nearer by turns with the ground under it unless it lies a little clear of it: this is
    // in the thing's own size, which is never under a half.
    private const float ShadowLift = 0.08f;

    // A cell no slot has yet been laid on.
    private static readonly (int, int) Unlaid = (int.MinValue, int.MinValue);

    /// <summary>
    /// One of the world's knolls or things, as a piece of the cover shows it: at a scale of 1, how far it reaches from
    /// its foot across the ground and how high it stands; at what size a thing stands, and whether it casts a shadow.
    /// </summary>
    private sealed record CoverLook(Mesh Mesh, Lod[] Lods, float Reach, float Height, float Size, bool Shaded)
    {
        public static CoverLook Of(Shape shape, float detailFrom, float size = 1, bool shaded = false)
        {
            var lods = shape.ToLods(detailFrom, detailFrom * 2.5f);
            return new(shape.ToMesh(), lods, shape.Reach(), shape.ToMesh().Bounds.Max.Y, size, shaded);
        }
    }

    /// <summary>
    /// A node that takes the look of one knoll or thing at a time, with a shadow of its own on land: the size it stands
    /// at once risen, how far it has risen, and whether it stands or is to sink away.
    /// </summary>
    private sealed record CoverPiece(Node Node, MeshRenderer Mesh, Node Shadow)
    {
        public float Scale { get; set; } = 1;
        public float Risen { get; set; }
        public bool Stands { get; set; }
    }

    private sealed class CoverSlot(CoverPiece first, CoverPiece second)
    {
        public CoverPiece First { get; } = first;
        public CoverPiece Second { get; } = second;
        public (int X, int Z) Cell { get; set; } = Unlaid;
    }

    private CoverLook[] Knolls =>
        field ??= [
            .. (
                Theme.Knolls
                ?? (
                    Surfaces.IsLiquid(Theme.Ground)
                        ? []
                        : Landforms.Knolls(Theme.Earth ?? Theme.Deck, Theme.Deck, Theme.Cliff)
                )
            ).Select(knoll => CoverLook.Of(knoll, KnollDetailFrom)),
        ];

    // On land the world's small things and its trees stand about, a little larger than the menu's, each with its
    // shadow; in a liquid what floats on it or stands out of it, which shows none.
    private CoverLook[] Things =>
        field ??= Surfaces.IsLiquid(Theme.Ground)
            ? [.. Theme.Afloat.Select(shape => CoverLook.Of(shape, ThingDetailFrom, size: 1.4f))]
            :
            [
                .. Theme.Trinkets.Skip(1).Select(shape => CoverLook.Of(shape, ThingDetailFrom, size: 2, shaded: true)),
                .. Theme.Trees.Select(shape => CoverLook.Of(shape, ThingDetailFrom, size: 0.6f, shaded: true)),
            ];

    private CoverPiece Piece(string name)
    {
        var look = Things[0];
        var mesh = new MeshRenderer
        {
            Mesh = look.Mesh,
            Material = Theme.Props,
            MaxDistance = CoverSeenWithin,
        };
        var shadow = BlobShadow.Create(1, Theme.Earth ?? Theme.Deck).At(Vector3.Up * ShadowLift);
        foreach (var renderer in shadow.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.MaxDistance = CoverSeenWithin;
        return new(new Node(name).With(mesh).With(shadow), mesh, shadow);
    }

    private void Lay(CoverSlot slot, (int X, int Z) cell, bool atOnce)
    {
        slot.Cell = cell;
        var corner = new Vector3(cell.X * CoverCell, GroundLevel, cell.Z * CoverCell);
        var (u, v) = (0.25f + 0.5f * Draw(cell, 0), 0.25f + 0.5f * Draw(cell, 1));
        // A liquid has no knolls: a second thing floats in the knoll's place.
        var at = corner + new Vector3(u, 0, v) * CoverCell;
        if (Knolls.Length > 0)
        {
            var knoll = Knolls[(int)(Draw(cell, 2) * Knolls.Length) % Knolls.Length];
            var radius = KnollRadius.Least + (KnollRadius.Most - KnollRadius.Least) * Draw(cell, 3);
            var rises =
                Draw(cell, 4) < KnollChance && MayStand(at, knoll.Reach * radius, knoll.Height * radius, low: true);
            Show(slot.First, rises ? knoll : null, at, Draw(cell, 5), radius, atOnce);
        }
        else
            Stand(slot.First, at, first: 10);

        // Half a cell away each way from the knoll, so that it stands beside it on the level.
        Stand(slot.Second, corner + new Vector3((u + 0.5f) % 1, 0, (v + 0.5f) % 1) * CoverCell, first: 6);

        void Stand(CoverPiece piece, Vector3 at, int first)
        {
            var thing = Things[(int)(Draw(cell, first) * Things.Length) % Things.Length];
            var scale = thing.Size * (0.8f + 0.4f * Draw(cell, first + 1));
            var stands =
                Draw(cell, first + 2) < ThingChance
                && MayStand(at, thing.Reach * scale, thing.Height * scale, low: false);
            Show(piece, stands ? thing : null, at, Draw(cell, first + 3), scale, atOnce);
        }
    }

    private void Show(CoverPiece piece, CoverLook? look, Vector3 at, float turn, float scale, bool atOnce)
    {
        piece.Stands = look is not null;
        if (look is null)
        {
            // What stands in view sinks back into the ground, rather than going from one frame to the next.
            if (atOnce || !piece.Node.ActiveSelf)
            {
                piece.Risen = 0;
                piece.Node.SetActive(false);
            }
            else
                rising.Add(piece);
            return;
        }
        if (piece.Mesh.Mesh != look.Mesh)
            (piece.Mesh.Mesh, piece.Mesh.Lods) = (look.Mesh, look.Lods);
        piece.Shadow.SetActive(look.Shaded);
        piece.Shadow.LocalScale = new(look.Reach);
        piece.Scale = scale;
        (piece.Node.Position, piece.Node.EulerAngles) = (at, new(0, turn * 360, 0));
        if (atOnce)
            piece.Risen = 1;
        else if (piece.Risen < 1)
            rising.Add(piece);
        piece.Node.LocalScale = new(scale * piece.Risen);
        piece.Node.SetActive(true);
        piece.Node.Teleport();
    }

    /// <summary>A number from 0 to 1 that is the cell's own, one for each question asked of it.</summary>
    private static float Draw((int X, int Z) cell, int question)
    {
        var hash = (uint)(cell.X * 73856093 ^ cell.Z * 19349663 ^ (question + 1) * 83492791);
        hash = (hash ^ hash >> 16) * 0x7feb352d;
        hash = (hash ^ hash >> 15) * 0x846ca68b;
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }
}
