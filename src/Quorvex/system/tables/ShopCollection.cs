using RAvoridori.Config;

namespace Quorvex.GameSystem;

/// <summary>The blades and characters on offer.</summary>
public sealed class ShopCollection : ConfigBase<ShopData>
{
    protected override bool KeepsCarriageReturns => true;

    protected override ShopData ReadRow(TableRow row) => new()
    {
        Id = row.Long(0),
        Order = row.Long(1),
        UnlockType = row.Long(2),
        Amount = row.Long(3),
        FileName = row.Text(4),
        DisplayName = row.Text(5),
        Type = row.Long(6),
    };
}

/// <summary>One item of the shop.</summary>
public sealed class ShopData
{
    /// <summary>The key of ownership, equipment and watched videos in the save.</summary>
    public long Id { get; init; }

    public long Order { get; init; }

    /// <summary>0 is free, 1 costs <see cref="Amount"/> rewarded videos and 2 as many diamonds.</summary>
    public long UnlockType { get; init; }

    public long Amount { get; init; }

    /// <summary>The name of the item's picture.</summary>
    public string FileName { get; init; } = "";

    public string DisplayName { get; init; } = "";

    /// <summary>0 is a blade, anything else a character.</summary>
    public long Type { get; init; }
}
