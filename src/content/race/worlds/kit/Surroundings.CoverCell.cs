namespace DariVor.Content.Worlds;

// One cell of the ground round the camera: a knoll in it and a thing beside that, each picked, placed, turned and sized
// after the cell's place alone.
public sealed partial class Surroundings
{
    private const float KnollChance = 0.85f;
    private const float ThingChance = 0.8f;
    private static readonly (float Least, float Most) KnollRadius = (3f, 6.5f);

    // A cell no slot has yet been laid on.
    private static readonly (int, int) Unlaid = (int.MinValue, int.MinValue);

    /// <summary>The nodes of one cell, one for each of the world's knolls and things, of which one of each is shown.</summary>
    private sealed class CoverSlot(Node[] knolls, Node[] things)
    {
        public Node[] Knolls { get; } = knolls;
        public Node[] Things { get; } = things;
        public (int X, int Z) Cell { get; set; } = Unlaid;
    }

    private void Lay(CoverSlot slot, (int X, int Z) cell)
    {
        slot.Cell = cell;
        var corner = new Vector3(cell.X * CoverCell, GroundLevel, cell.Z * CoverCell);
        var (u, v) = (0.25f + 0.5f * Draw(cell, 0), 0.25f + 0.5f * Draw(cell, 1));
        var at = corner + new Vector3(u, 0, v) * CoverCell;
        // A liquid has no knolls: a second thing floats in the knoll's place.
        if (Knolls.Length > 0)
        {
            var knoll = (int)(Draw(cell, 2) * Knolls.Length) % Knolls.Length;
            var radius = KnollRadius.Least + (KnollRadius.Most - KnollRadius.Least) * Draw(cell, 3);
            var (reach, height) = (Reach(Knolls[knoll]) * radius, Knolls[knoll].ToMesh().Bounds.Max.Y * radius);
            var rises = Draw(cell, 4) < KnollChance && MayStand(at, reach, height, low: true);
            Show(slot.Knolls, rises ? knoll : -1, at, Draw(cell, 5), radius);
        }
        else
            Stand(slot.Knolls, at, first: 10);

        // Half a cell away each way from the knoll, so that it stands beside it on the level.
        Stand(slot.Things, corner + new Vector3((u + 0.5f) % 1, 0, (v + 0.5f) % 1) * CoverCell, first: 6);

        void Stand(Node[] nodes, Vector3 at, int first)
        {
            var thing = (int)(Draw(cell, first) * Things.Length) % Things.Length;
            var (shape, size, _) = Things[thing];
            var scale = size * (0.8f + 0.4f * Draw(cell, first + 1));
            var (reach, height) = (Reach(shape) * scale, shape.ToMesh().Bounds.Max.Y * scale);
            var stands = Draw(cell, first + 2) < ThingChance && MayStand(at, reach, height, low: false);
            Show(nodes, stands ? thing : -1, at, Draw(cell, first + 3), scale);
        }
    }

    private static void Show(Node[] nodes, int shown, Vector3 at, float turn, float scale)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            node.SetActive(i == shown);
            if (i != shown)
                continue;
            (node.Position, node.EulerAngles, node.LocalScale) = (at, new(0, turn * 360, 0), new(scale));
            node.Teleport();
        }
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
