namespace Corvanes.Utils;

/// <summary>A broadcast: one of the <see cref="MessageKind"/> values and what goes with it.</summary>
public sealed record Message(int messageType, object? data = null);

/// <summary>The kinds of message that the game sends.</summary>
public static class MessageKind
{
    public const int SongTableReplaced = 1;

    /// <summary>Carries the blade's shop row, or nothing for the equipped blade.</summary>
    public const int ShowBlade = 3;

    /// <summary>Carries the character's shop row, or nothing for the equipped character.</summary>
    public const int ShowCharacter = 4;

    /// <summary>Carries true when the shop was shown and false when it was hidden.</summary>
    public const int ShopToggled = 5;

    /// <summary>Carries the item's shop row.</summary>
    public const int ItemOwned = 7;
}
