using RAvoridori.Config;

namespace Quorvex.Gameplay;

/// <summary>One row of a lane pattern; the rows of a pattern share an id.</summary>
public class PatternDataData
{
    public string ID { get; init; } = "";

    public string Line_1 { get; init; } = "";

    public string Line_2 { get; init; } = "";

    public string Line_3 { get; init; } = "";

    public string Line_4 { get; init; } = "";

    public string Line_5 { get; init; } = "";
}

/// <summary>The layout that all pattern tables share. Each has a class of its own, by which its slot is found.</summary>
public abstract class PatternTable<TRow> : ConfigBase<TRow>
    where TRow : PatternDataData, new()
{
    protected override bool KeepsCarriageReturns => true;

    protected override TRow ReadRow(TableRow row) => new()
    {
        ID = row.Text(0),
        Line_1 = row.Text(1),
        Line_2 = row.Text(2),
        Line_3 = row.Text(3),
        Line_4 = row.Text(4),
        Line_5 = row.Text(5),
    };
}

public sealed class PatternData_EasyData : PatternDataData;

public sealed class PatternData_MediumData : PatternDataData;

public sealed class PatternData_HardData : PatternDataData;

public sealed class PatternDataCollection : PatternTable<PatternDataData>;

public sealed class PatternData_EasyCollection : PatternTable<PatternData_EasyData>;

public sealed class PatternData_MediumCollection : PatternTable<PatternData_MediumData>;

public sealed class PatternData_HardCollection : PatternTable<PatternData_HardData>;
