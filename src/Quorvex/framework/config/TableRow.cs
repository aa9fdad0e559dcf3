using Stagecore.Storage;

namespace RAvoridori.Config;

/// <summary>The trimmed cells of one line. A number that does not parse reads as 0; a missing cell fails the table.</summary>
public readonly struct TableRow(string line)
{
    private readonly string[] cells = line.Split(',', StringSplitOptions.TrimEntries);

    public string Text(int column) =>
        column < cells.Length ? cells[column] : throw new FormatException($"A row ends after {cells.Length} cells.");

    public int Int(int column) => Numbers.ParseOr(Text(column), 0);

    public long Long(int column) => Numbers.ParseOr(Text(column), 0L);

    public float Float(int column) => Numbers.ParseOr(Text(column), 0f);
}
