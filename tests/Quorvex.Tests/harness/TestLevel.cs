using Quorvex.Gameplay;
using Stagecore.Storage;

namespace Quorvex.Tests;

/// <summary>A made-up level. Lanes are named by their x, from -2 to 2; the runner starts in lane 0.</summary>
public sealed class TestLevel
{
    private readonly List<(float Time, int Lane, string Code, float Duration)> notes = [];

    public float End => notes.Max(note => note.Time);

    public string Table => TestFile.Table(notes.OrderBy(note => note.Time).Select((note, order) => string.Join(',',
    [
        $"{order},0,{Numbers.Text(note.Time)},{Numbers.Text(note.Duration)}",
        .. Enumerable.Range(-2, LevelData.LaneCount).Select(lane => lane == note.Lane ? note.Code : ""),
    ])));

    /// <summary>Music that lasts a little longer than the level: a quiet tone, as a WAV file.</summary>
    public byte[] Music => Wav(End + 3f);

    /// <param name="channels">Each carries the same tone.</param>
    public static byte[] Wav(float seconds, int channels = 1)
    {
        const int Rate = 8000;
        var samples = Enumerable.Range(0, (int)(seconds * Rate) * channels)
            .Select(i => (byte)(128 + (20 * Math.Sin(Math.Tau * 220 * (i / channels) / Rate)))).ToArray();
        using var file = new MemoryStream();
        using (var writer = new NAudio.Wave.WaveFileWriter(file, new NAudio.Wave.WaveFormat(Rate, bits: 8, channels)))
        {
            writer.Write(samples, 0, samples.Length);
        }

        return file.ToArray();
    }

    public TestLevel Box(float time, int lane = 0, string code = "LU") => Add(time, lane, code);

    /// <summary>One box after another on these lanes.</summary>
    public TestLevel Boxes(float from, float spacing, params int[] lanes) =>
        lanes.Index().Aggregate(this, (level, box) => level.Box(from + (box.Index * spacing), box.Item, box.Index % 2 == 0 ? "LU" : "RD"));

    /// <summary>Obstacles before 17 seconds are never spawned.</summary>
    public TestLevel Spike(float time, int lane = 0) => Add(time, lane, "X");

    /// <inheritdoc cref="Spike"/>
    public TestLevel Wall(float time, int lane, float seconds) => Add(time, lane, "W", seconds);

    public TestLevel EndingAt(float time) => Add(time, 0, "");

    private TestLevel Add(float time, int lane, string code, float duration = 0f)
    {
        notes.Add((time, lane, code, duration));
        return this;
    }
}

/// <summary>The levels that many tests need.</summary>
public static class Levels
{
    /// <summary>Four boxes that a runner who stands still hits; the song is over after seven seconds.</summary>
    public static TestLevel Short => new TestLevel().Boxes(4f, 0.5f, 0, 0, 0, 0);

    /// <summary>The short level, and spike balls that kill a runner who stands still.</summary>
    public static TestLevel SpikesAt(params float[] times) =>
        times.Aggregate(Short, (level, time) => level.Spike(time)).EndingAt(times.Max() + 2f);
}
