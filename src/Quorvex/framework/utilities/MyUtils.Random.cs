namespace Quorvex.Framework;

public sealed partial class MyUtils
{
    // "O", the dot, is listed twice so that it comes twice as often as each arrow.
    private static readonly string[] Directions = ["L", "R", "U", "D", "O", "O"];

    public static bool Random_50_50() => Rng.Range(0, 2) == 0;

    public static string RandomBoxColor() => Random_50_50() ? "L" : "R";

    public static string RandomDirection() => Directions[Rng.Range(0, Directions.Length)];

    /// <summary>The first index whose running sum of weights reaches a draw from below their total.</summary>
    public static int RandomIndexWithArrayRate(IReadOnlyList<int> weights)
    {
        var draw = Rng.Range(0, weights.Sum());
        for (int i = 0, sum = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= draw)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>The numbers from 0 to below <paramref name="n"/> in a random order.</summary>
    public static int[] RandomIndexArray(int n)
    {
        var indices = Enumerable.Range(0, n).ToArray();
        Rng.Fork().Shuffle(indices);
        return indices;
    }
}
