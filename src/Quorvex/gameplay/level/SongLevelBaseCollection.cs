using RAvoridori.Config;

namespace Quorvex.Gameplay;

/// <summary>One row of a level table: a note time and what stands on each of the five lanes then.</summary>
public sealed record SongLevelBaseData(
    int noteOrder,
    string soundEffect,
    float timeAppear,
    float duration,
    string line1,
    string line2,
    string line3,
    string line4,
    string line5);

/// <summary>A song's level table.</summary>
public sealed class SongLevelBaseCollection : ConfigBase<SongLevelBaseData>
{
    protected override SongLevelBaseData ReadRow(TableRow row) =>
        new(row.Int(0), row.Text(1), row.Float(2), row.Float(3), row.Text(4), row.Text(5), row.Text(6), row.Text(7), row.Text(8));
}
