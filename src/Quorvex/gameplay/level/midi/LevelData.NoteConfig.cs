using System.Text;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

// The note configuration: after a header, lines of a note id, a block count and that many colours, locations and
// directions, each list joined by "_".
public sealed partial class LevelData
{
    private const int ConfigColumns = 5;
    private const int HighestDirection = 12;

    public enum Color
    {
        Red,
        Blue,
        None,
    }

    /// <summary>A cell of a grid with the rows A to D and the columns 1 to 4.</summary>
    public enum Location
    {
        A1, A2, A3, A4,
        B1, B2, B3, B4,
        C1, C2, C3, C4,
        D1, D2, D3, D4,
        ERROR,
    }

    /// <returns>The entries in file order, or nothing after <see cref="error"/> has been set.</returns>
    public List<ConfigData>? GetConfigFromByte(byte[] bytes)
    {
        try
        {
            return [.. Encoding.UTF8.GetString(bytes).Split('\n').Skip(1).Where(line => line.Length > 0).Select(ReadEntry)];
        }
        catch (FormatException exception)
        {
            Fail(exception.Message);
            return null;
        }
    }

    private static ConfigData ReadEntry(string line)
    {
        var cells = line.Split(',');
        if (cells.Length != ConfigColumns)
        {
            throw Fault("Corrupted data");
        }

        var count = Numbers.TryParse(cells[1], out int blocks) ? blocks : throw Fault("Wrong number of block");
        var (colors, locations, directions) = (cells[2].Split('_'), cells[3].Split('_'), cells[4].Split('_'));
        if (colors.Length != count || locations.Length != count || directions.Length != count)
        {
            throw Fault("Wrong number of block compare to color / location / direction");
        }

        return new ConfigData
        {
            noteID = Numbers.ParseOr(cells[0], 0),
            totalBlocks = count,
            colors = [.. colors.Select(word => ReadColor(word) ?? throw Fault($"Wrong color {word}"))],
            directions = [.. directions.Select(item => ReadDirection(item) ?? throw Fault($"Wrong direction format {item}"))],
            locations = [.. locations.Select(item => ReadLocation(item) ?? throw Fault($"Wrong location format {item}"))],
        };

        FormatException Fault(string what) => new($"{what} at line {line}");
    }

    private static Color? ReadColor(string word) => Named<Color>(word, StringComparison.OrdinalIgnoreCase);

    private static Direction? ReadDirection(string item) =>
        Numbers.ParseOr(item, -1) is >= 0 and <= HighestDirection and var number ? (Direction)number : null;

    private static Location? ReadLocation(string item) =>
        Named<Location>(item, StringComparison.Ordinal) is not Location.ERROR and var cell ? cell : null;

    // Enum.TryParse would also take numbers and padded names.
    private static T? Named<T>(string word, StringComparison comparison)
        where T : struct, Enum => Enum.GetValues<T>().Cast<T?>().FirstOrDefault(value => word.Equals(value.ToString(), comparison));

    /// <summary>The boxes of one note.</summary>
    public sealed class ConfigData
    {
        public int noteID { get; init; }

        public int totalBlocks { get; init; }

        public List<Location> locations { get; init; } = [];

        public List<Color> colors { get; init; } = [];

        /// <summary>Values above <see cref="Direction.Down"/> have no name and no arrow.</summary>
        public List<Direction> directions { get; init; } = [];

        public override string ToString() =>
            string.Join(' ', [noteID, totalBlocks, .. colors.Cast<object>(), .. directions.Cast<object>(), .. locations.Cast<object>()]);
    }
}
