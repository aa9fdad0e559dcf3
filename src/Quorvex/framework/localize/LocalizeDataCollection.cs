/*
 * Reads table rows by column position, so columns 0 to 4 must keep the order of the record's
 * parameters.
 */
using RAvoridori.Config;

namespace Quorvex.Framework;

/// <summary>The game's texts in each language.</summary>
public sealed class LocalizeDataCollection : ConfigBase<LocalizeDataData>
{
    protected override LocalizeDataData ReadRow(TableRow row) => new(row.Text(0), row.Text(1), row.Text(2), row.Text(3), row.Text(4));
}

public sealed record LocalizeDataData(string ID, string English, string ChineseSimplified, string ChineseTraditional, string Vietnamese);
