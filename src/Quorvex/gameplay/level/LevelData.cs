namespace Quorvex.Gameplay;

/// <summary>One song's boxes and obstacles with their lanes and song times, whichever format they were read from.</summary>
public sealed partial class LevelData
{
    public const int LaneCount = 5;

    public List<BallData> ballList { get; set; } = [];

    public List<Obstacle> obstacleList { get; set; } = [];

    /// <summary>Song times at which the stage changes colour; only the older note table has them.</summary>
    public List<float> timeChangeColorList { get; } = [];

    public float endOfSongTime { get; set; }

    /// <summary>What a MIDI level is loaded from.</summary>
    public RequestData requestData { get; init; } = new();

    /// <summary>Why the level cannot be played, in words for the player; empty when it can.</summary>
    public string error { get; private set; } = "";

    public bool HasFailed => error.Length > 0;

    /// <summary>Whether the level failed because its MIDI file itself cannot be read.</summary>
    public bool HasUnreadableMidi { get; private set; }

    private string Census => $"ball: {ballList.Count}   Obstacle: {obstacleList.Count}";

    private void Clear()
    {
        ballList.Clear();
        obstacleList.Clear();
    }

    private void Fail(string reason)
    {
        error = reason;
        Clear();
    }

    /// <param name="hint">Where the boxes come from, for whoever wrote the level.</param>
    private void RequireBoxes(string hint = "")
    {
        if (ballList.Count == 0)
        {
            Fail($"The level has no boxes. {hint}".TrimEnd());
        }
    }
}
