/*
 * Looks up pair kerning in the font's GPOS table. FindPairTables runs once, from the constructor,
 * and keeps the offsets of pair tables that hold nothing but an advance for the left glyph.
 * Kerning tries these in order: CoverageIndex tells whether a table deals with the left glyph, and
 * the right one is then found by its class or in a sorted list.
 */
namespace Stagecore.UI;

internal sealed partial class Font
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly int[] pairTables;

    /// <summary>What to add to the left glyph's advance when the right one follows it.</summary>
    public float Kerning(int left, int right)
    {
        foreach (var table in pairTables)
        {
            var covered = CoverageIndex(table + U16(table + 2), left);
            if (covered < 0)
            {
                continue;
            }

            if (U16(table) == 2)
            {
                // The values form a grid with a row for each left class. With 5 right classes,
                // left class 2 and right class 3 give 2 * 5 + 3 = 13, so the value lies 26 bytes
                // into the grid.
                var pair = (ClassOf(table + U16(table + 8), left) * U16(table + 14)) + ClassOf(table + U16(table + 10), right);
                return I16(table + 16 + (2 * pair)) * unit;
            }

            // If the left glyph's list lacks the right one, later tables still get a turn. A class
            // table ends the search even when its value is zero.
            if (Search(table + U16(table + 10 + (2 * covered)), stride: 4, right) is >= 0 and var record)
            {
                return I16(record + 2) * unit;
            }
        }

        return 0f;
    }

    /// <summary>
    /// An extension lookup keeps the real type and a 32-bit offset in its entry. The test of the
    /// value formats is what lets Kerning count on two bytes per value.
    /// </summary>
    private int[] FindPairTables()
    {
        var lookups = tables["GPOS"] + U16(tables["GPOS"] + 8);
        return
        [
            .. from lookup in Offsets(lookups, lookups)
               from entry in Offsets(lookup, lookup + 4)
               let extended = U16(lookup) == ExtensionLookup
               where (extended ? U16(entry + 2) : U16(lookup)) == PairLookup
               let table = extended ? entry + I32(entry + 4) : entry
               where U16(table + 4) == AdvanceOnly && U16(table + 6) == 0
               select table,
        ];

        IEnumerable<int> Offsets(int origin, int list) => Enumerable.Range(0, U16(list)).Select(i => origin + U16(list + 2 + (2 * i)));
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        var listed = U16(coverage) == 1;
        var record = Search(coverage + 2, stride: listed ? 2 : 6, glyph);
        // A range stores the index of its first glyph: glyph 12 in a range from 10 with index 5
        // gives 7.
        return record < 0 ? -1 : listed ? (record - coverage - 4) / 2 : U16(record + 4) + glyph - U16(record);
    }

    /// <summary>
    /// A glyph that the table does not name is in class 0.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (U16(classes) == 1)
        {
            var index = glyph - U16(classes + 2);
            return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + (2 * index)) : 0;
        }

        return Search(classes + 2, stride: 6, glyph) is >= 0 and var record ? U16(record + 4) : 0;
    }

    /// <summary>Finds a glyph in a counted, sorted list. Records of six bytes are ranges; shorter ones name one glyph.</summary>
    private int Search(int list, int stride, int glyph)
    {
        var (low, high) = (0, U16(list) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + (middle * stride);
            if (glyph < U16(record))
            {
                high = middle - 1;
            }
            else if (glyph > U16(stride == 6 ? record + 2 : record))
            {
                low = middle + 1;
            }
            else
            {
                return record;
            }
        }

        return -1;
    }
}
