/*
 * Works out the spacing change for a pair of glyphs straight from the bytes of the positioning
 * table. The constructor walks the lookup list once and keeps where the pair subtables start;
 * Adjustment then tries these in table order, first checking that the left glyph is covered.
 * Offsets handed between methods count from the start of the table, so one read from the data is
 * first added to the base it is relative to.
 */
using System.Buffers.Binary;

namespace DariVor.Engine;

/// <summary>Reads pair kerning from an OpenType glyph positioning table, which Skia does not apply by itself.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceField = 0x4;

    private readonly byte[] table;
    private readonly List<int> subtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++)
            {
                int subtable = lookup + Word(lookup + 6 + 2 * j);
                // An extension lookup wraps a subtable of another type, whose real place is a
                // 32-bit offset from the wrapper, read here as two words.
                if (Word(lookup) == PairLookup)
                    subtables.Add(subtable);
                else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                    subtables.Add(subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
            }
        }
    }

    /// <summary>The change to the left glyph's advance, in design units.</summary>
    public int Adjustment(ushort left, ushort right)
    {
        foreach (int subtable in subtables)
        {
            int covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0)
                continue;
            int fields = Word(subtable + 4);
            int size = FieldBytes(fields) + FieldBytes(Word(subtable + 6));
            // The first record found settles the pair. ClassPair always gives one, so a class
            // subtable covering the left glyph ends the search even if it holds 0; GlyphPair gives
            // null for an unlisted pair, and the search goes on.
            int? record =
                Word(subtable) == 1
                    ? GlyphPair(subtable, covered, right, size)
                    : ClassPair(subtable, left, right, size);
            // Each set bit stands for one two-byte value, stored in bit order, so the bits below
            // the advance tell how far to skip: 2 bytes for fields 0x5. The cast restores the
            // sign, as 0xFFF6 means -10.
            if (record is int at)
                return (fields & AdvanceField) == 0 ? 0 : (short)Word(at + FieldBytes(fields & (AdvanceField - 1)));
        }
        return 0;
    }

    private int? GlyphPair(int subtable, int covered, ushort right, int size)
    {
        int set = subtable + Word(subtable + 10 + 2 * covered);
        for (int i = 0, at = set + 2; i < Word(set); i++, at += 2 + size)
            if (Word(at) == right)
                return at + 2;
        return null;
    }

    /// <summary>
    /// Records form a grid behind a 16-byte header. With 5 columns and 2-byte records, row 2 and
    /// column 3 give 16 + (2 * 5 + 3) * 2 = 42.
    /// </summary>
    private int ClassPair(int subtable, ushort left, ushort right, int size)
    {
        int row = ClassOf(subtable + Word(subtable + 8), left);
        int column = ClassOf(subtable + Word(subtable + 10), right);
        return subtable + 16 + (row * Word(subtable + 14) + column) * size;
    }

    private int CoverageIndex(int coverage, ushort glyph)
    {
        // A range stores the index of its first glyph: if 40 to 50 starts at index 7, glyph 43 has
        // index 10.
        if (Word(coverage) == 2)
            return RangeOf(coverage, glyph) is int range ? Word(range + 4) + glyph - Word(range) : -1;
        for (int i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        return -1;
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which has its own row and column in the grid.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 2)
            return RangeOf(classes, glyph) is int range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int ranges, ushort glyph)
    {
        for (int i = 0, at = ranges + 4; i < Word(ranges + 2); i++, at += 6)
            if (glyph >= Word(at) && glyph <= Word(at + 2))
                return at;
        return null;
    }

    private static int FieldBytes(int fields) => 2 * BitOperations.PopCount((uint)fields);

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
