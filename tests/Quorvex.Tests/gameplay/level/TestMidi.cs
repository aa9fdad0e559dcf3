/*
 * Builds small MIDI files in memory for tests: Track and Tempo place events on beats, Chunk sorts
 * those and encodes them as one track chunk, and File sets the header in front of the finished
 * chunks.
 */
using System.Text;

namespace Quorvex.Tests.Gameplay;

/// <summary>Writes standard MIDI files byte by byte, at a hundred ticks a beat.</summary>
internal static class TestMidi
{
    private const int TicksPerBeat = 100;

    public static byte[] File(params byte[][] tracks) =>
    [
        .. "MThd"u8, 0, 0, 0, 6, 0, (byte)(tracks.Length > 1 ? 1 : 0), 0, (byte)tracks.Length, 0, TicksPerBeat,
        .. tracks.SelectMany(track => track),
    ];

    /// <summary>Short notes on these beats, which last half a second each unless a tempo says otherwise.</summary>
    public static byte[] Track(string name, params double[] beats) => Chunk(
    [
        (0, [0xFF, 0x03, (byte)name.Length, .. Encoding.ASCII.GetBytes(name)]),
        .. beats.SelectMany((beat, i) =>
            new (double, byte[])[] { (beat, [0x90, (byte)(60 + i), 100]), (beat + 0.05, [0x90, (byte)(60 + i), 0]) }),
    ]);

    public static byte[] Tempo(double beat, int microseconds) =>
        Chunk([(beat, [0xFF, 0x51, 3, (byte)(microseconds >> 16), (byte)(microseconds >> 8), (byte)microseconds])]);

    private static byte[] Chunk(IEnumerable<(double Beat, byte[] Bytes)> events)
    {
        var (body, previous) = (new List<byte>(), 0);
        foreach (var (beat, bytes) in events.OrderBy(item => item.Beat))
        {
            // Both positions are whole ticks, so rounding errors do not add up over a track.
            var delta = (int)Math.Round(beat * TicksPerBeat) - previous;
            // The delta takes two bytes of seven bits each, high part first: 200 ticks become 0x81
            // 0x48. That holds for gaps up to 16383 ticks, about 163 beats.
            body.AddRange([(byte)(0x80 | (delta >> 7)), (byte)(delta & 0x7F), .. bytes]);
            previous += delta;
        }

        body.AddRange([0, 0xFF, 0x2F, 0]);
        return [.. "MTrk"u8, 0, 0, (byte)(body.Count >> 8), (byte)body.Count, .. body];
    }
}
