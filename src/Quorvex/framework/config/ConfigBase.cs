using System.Collections;
using Stagecore.Storage;

namespace RAvoridori.Config;

/// <summary>A table, as a slot sees it without knowing its rows.</summary>
public abstract class ConfigBase
{
    public abstract int Count { get; }

    public ConfigStatus cofStatus { get; } = new();

    /// <summary>Why the last text gave no rows, in words for its author: which line is bad, or that rows are missing.</summary>
    public string? parseFailure { get; protected set; }

    /// <summary>A shipped table, or nothing when there is no such file.</summary>
    public static TCollection? LoadDataFromAssetPath<TCollection>(string assetPath)
        where TCollection : ConfigBase, new() =>
        SafePath.TryJoin(App.ShippedFolder, assetPath, out var path) && File.Exists(path)
            ? FromText<TCollection>(File.ReadAllText(path))
            : null;

    public static TCollection FromText<TCollection>(string text)
        where TCollection : ConfigBase, new()
    {
        var table = new TCollection();
        table.SetDataFromText(text);
        return table;
    }

    public abstract void SetDataFromText(string textAsset);

    /// <summary>Fills the table from the songs of a catalogue search, which only the song table can do.</summary>
    public virtual void SetDataFromParam(IReadOnlyCollection<object>? songDatas)
    {
    }

    /// <summary>An empty table of the same class.</summary>
    public ConfigBase CreateEmpty() => (ConfigBase)Activator.CreateInstance(GetType())!;
}

/// <summary>A table read from comma-separated text: two header lines, then a record a line, with no quoting.</summary>
public abstract class ConfigBase<TDataRecord> : ConfigBase, IEnumerable<TDataRecord>
    where TDataRecord : class
{
    private const int HeaderLines = 2;

    /// <summary>The rows in the order of the text; missing after a failed parse.</summary>
    public List<TDataRecord>? records { get; set; } = [];

    public override int Count => records?.Count ?? 0;

    /// <summary>Where a carriage return is kept, a line that holds nothing else is a bad row rather than an empty line.</summary>
    protected virtual bool KeepsCarriageReturns => false;

    protected virtual string ParseErrorPrefix => "Shit!Parse error! ";

    public TDataRecord? this[int key]
    {
        get => Holds(key) ? records![key] : null;
        set
        {
            if (Holds(key) && value is not null)
            {
                records![key] = value;
            }
        }
    }

    public IEnumerator<TDataRecord> GetEnumerator() => (records ?? []).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>All rows of the text, or nothing when it lacks its headers or any one row is bad; then <see cref="parseFailure"/> says why.</summary>
    public List<TDataRecord>? LoadDataFromText(string textAsset)
    {
        var lines = (KeepsCarriageReturns ? textAsset : textAsset.Replace("\r\n", "\n")).Split('\n');
        parseFailure = null;
        if (lines.Length <= HeaderLines)
        {
            parseFailure = $"it has fewer than {Numbers.Text(HeaderLines + 1)} lines.";
            return null;
        }

        var rows = new List<TDataRecord>(lines.Length - HeaderLines);
        for (var index = HeaderLines; index < lines.Length; index++)
        {
            if (lines[index].Length == 0)
            {
                continue;
            }

            try
            {
                rows.Add(ReadRow(new TableRow(lines[index])));
            }
            catch (FormatException exception)
            {
                // Counted from 1 with the headers, as an editor numbers the lines, so that the author finds the row.
                parseFailure = $"line {Numbers.Text(index + 1)} is bad. {exception.Message}";
                Log.Error(ParseErrorPrefix + exception.Message);
                return null;
            }
        }

        if (rows.Count == 0)
        {
            parseFailure = "it has no rows below its two header lines.";
        }

        return rows;
    }

    public override void SetDataFromText(string textAsset) => records = LoadDataFromText(textAsset);

    protected abstract TDataRecord ReadRow(TableRow row);

    private bool Holds(int key) => key >= 0 && key < Count;
}
