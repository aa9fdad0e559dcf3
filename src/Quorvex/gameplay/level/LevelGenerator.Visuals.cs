/*
 * Reads a table of light cues into the theme's visual timeline. HandleVisualCSVData finds the
 * ThemeVisualController, has ReadVisualTable turn the text into entries, one ReadVisualLine call
 * per line, and appends them. Reading is all or nothing: a FormatException from a line leaves the
 * timeline as it was. PopulateStructData is a separate reflection helper that fills a struct from
 * texts and shares only the cell conversion.
 */
using System.Globalization;
using System.Reflection;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

// The visual table: after a header, lines of a time, a duration, a line number and what each of nine light groups does.
public sealed partial class LevelGenerator
{
    private const int VisualColumns = 12;

    private ThemeVisualController? _themeVisualController;

    /// <summary>
    /// Matches exactly, case and spaces included; other text, such as "FO", becomes empty instead
    /// of failing the table.
    /// </summary>
    public static VisualValue ConvertStringToEnum(string cell) => cell switch
    {
        "i" => VisualValue.instant,
        "fi" => VisualValue.fadeIn,
        "fo" => VisualValue.fadeOut,
        _ => VisualValue.empty,
    };

    /// <summary>Sets a record's fields, in the order of their declaration, from texts.</summary>
    public static void PopulateStructData<T>(ref T record, IEnumerable<string> texts)
        where T : struct
    {
        // SetValue on the struct itself would change a throwaway boxed copy. Working on one box
        // and unboxing it at the end keeps the changes, and leaves the caller's record untouched
        // if a text cannot be converted.
        object boxed = record;
        var fields = typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Reflection promises no field order, so the metadata token supplies it. Zip stops at the
        // shorter side: surplus texts are ignored and surplus fields keep their values.
        foreach (var (field, text) in fields.OrderBy(field => field.MetadataToken).Zip(texts))
        {
            field.SetValue(boxed, field.FieldType == typeof(VisualValue)
                ? ConvertStringToEnum(text)
                : Convert.ChangeType(text, field.FieldType, CultureInfo.InvariantCulture));
        }

        record = (T)boxed;
    }

    /// <summary>Appends a visual table to the light timeline. Lights are decoration, so a bad table is only logged.</summary>
    public void HandleVisualCSVData(string table, Action? onDone)
    {
        _themeVisualController = SceneObject.Get<ThemeVisualController>();
        if (_themeVisualController is not { } timeline)
        {
            Log.Error("missing ThemeVisualController component. Must Fix!");
        }
        else if (ReadVisualTable(table) is [var first, ..] entries)
        {
            // Reached only with at least one entry, so an empty or unreadable table moves neither
            // the clock nor the lists.
            timeline.curTime = first.timeAppear;
            timeline.visualDatas.AddRange(entries);
            timeline.cachedManualVisual.AddRange(entries);
        }

        onDone?.Invoke();
    }

    private static List<VisualData> ReadVisualTable(string table)
    {
        // A carriage return left on the last cell would turn "fo" into an unknown word, and so
        // changeSceneColor into empty.
        var lines = table.Replace("\r\n", "\n").Split('\n');
        // Drops one trailing empty line; a further blank line would reach ReadVisualLine as a
        // single cell and reject the table.
        if (lines[^1].Length == 0)
        {
            Log.Info("Remove last null line in csv");
            lines = lines[..^1];
        }

        try
        {
            // The spread runs the lazy query inside the try; returned unevaluated, it would throw
            // in the caller.
            return [.. lines.Skip(1).Select(ReadVisualLine)];
        }
        catch (FormatException exception)
        {
            Log.Error($"The visual table cannot be read: {exception.Message}");
            return [];
        }
    }

    private static VisualData ReadVisualLine(string line)
    {
        var cells = line.Split(',');
        if (cells.Length < VisualColumns)
        {
            throw new FormatException($"Too few cells at line {line}");
        }

        return new VisualData
        {
            timeAppear = Numbers.Parse<float>(cells[0]),
            duration = Numbers.Parse<float>(cells[1]),
            line = Numbers.Parse<int>(cells[2]),
            cameraShake = ConvertStringToEnum(cells[3]),
            leftBeamTop = ConvertStringToEnum(cells[4]),
            rightBeamTop = ConvertStringToEnum(cells[5]),
            leftBeamBottom = ConvertStringToEnum(cells[6]),
            rightBeamBottom = ConvertStringToEnum(cells[7]),
            insideWalkLed = ConvertStringToEnum(cells[8]),
            outsideWalkLed = ConvertStringToEnum(cells[9]),
            fogColor = ConvertStringToEnum(cells[10]),
            changeSceneColor = ConvertStringToEnum(cells[11]),
        };
    }
}
