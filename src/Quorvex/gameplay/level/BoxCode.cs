using Quorvex.Framework;
using static Quorvex.Gameplay.LevelData;

namespace Quorvex.Gameplay;

/// <summary>The letters by which levels name a box: its blade, L or R, and then its direction, L, R, U or D.</summary>
public static class BoxCode
{
    /// <summary>Both the colour and the direction are drawn when the level is queued.</summary>
    public const string Random = "R";

    /// <summary>No arrow, and the spawner draws the colour.</summary>
    public const string Plain = "O";

    // By the values of BoxColor and Direction.
    private const string ColorLetters = "RLO";
    private const string DirectionLetters = "OLRUD";

    private static readonly Direction[] RandomDirections = [Direction.Left, Direction.Right, Direction.Up, Direction.Down, Direction.Dot];

    public static string Of(BoxColor color, Direction direction) =>
        $"{ColorLetters[(int)color]}{DirectionLetters[Enum.IsDefined(direction) ? (int)direction : 0]}";

    public static (BoxColor Color, Direction Direction) Read(string code)
    {
        if (code == Random)
        {
            return (RandomColor(), RandomDirections[Rng.Range(0, RandomDirections.Length)]);
        }

        var color = code.Length > 0 ? ColorLetters.IndexOf(code[0]) : -1;
        var direction = code.Length > 1 ? DirectionLetters.IndexOf(code[1]) : -1;
        return (color < 0 ? BoxColor.None : (BoxColor)color, direction < 0 ? Direction.Dot : (Direction)direction);
    }

    public static BoxColor RandomColor() => MyUtils.Random_50_50() ? BoxColor.Red : BoxColor.Blue;

    /// <summary>Codes for two boxes side by side: twins, or else one for each blade.</summary>
    public static (string First, string Second) RandomPair()
    {
        var areTwins = MyUtils.Random_50_50();
        var first = MyUtils.RandomBoxColor() + MyUtils.RandomDirection();
        return (first, areTwins ? first : (first[0] == 'R' ? "L" : "R") + MyUtils.RandomDirection());
    }
}
