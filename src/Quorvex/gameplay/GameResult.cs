namespace Quorvex.Gameplay;

/// <summary>The outcome of one play, as the result screen shows it.</summary>
public sealed record GameResult
{
    public const string Finished = "finish";
    public const string Died = "die";

    public string song_name { get; init; } = "";

    /// <summary><see cref="Finished"/> or <see cref="Died"/>.</summary>
    public string result { get; init; } = Died;

    public float play_time { get; init; }

    /// <summary>Above 100 after endless loops, whose hits are counted against one loop's boxes.</summary>
    public int percentage_of_box_hit { get; init; }

    public int score { get; init; }

    public int star { get; init; }

    public int diamondPlus { get; init; }

    public int comboMax { get; init; }

    public int miss { get; init; }

    public int hit { get; init; }
}
