/*
 * Feeds sound files to AudioClip.Decode and checks what comes out: the timing of a click, the
 * mixdown of channels, or an InvalidDataException with a readable reason. Files in the Clicks
 * folder become test cases by themselves, so one added there must meet the 5-second rule and
 * survive the cutting and damaging tests. Further tests pass a SampleBudget, which limits how much
 * decoded sound may be held in total, also across threads.
 */
using Stagecore.Audio;

namespace Stagecore.Tests.Audio;

public sealed class DecodingTests : AudioTest
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Audio", "Clicks");

    /// <summary>Files of 5.3 seconds with one click at 5.000.</summary>
    public static TheoryData<string> Clicks => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_at_five_seconds_is_heard_at_five_seconds(string file)
    {
        Play(AudioClip.Decode(Read(file)));

        // The recording reaches past the click but stops before the clip's end at 5.3 s. The
        // tolerance of half a millisecond catches encoder padding that is left in the sound.
        Assert.Equal(5.0, Record(5.2).Left().PeakTime(), 0.0005);
    }

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_file_that_is_cut_short_is_refused(string file)
    {
        var bytes = Read(file);

        Assert.All(
            [6, 40, (bytes.Length / 2) + 1], length => Assert.Throws<InvalidDataException>(() => AudioClip.Decode(bytes[..length])));
    }

    [Theory]
    [InlineData("", "empty")]
    [InlineData("<html>Not found</html>", "not an mp3, Ogg or WAV")]
    public void What_is_no_sound_is_refused_with_a_reason(string content, string reason)
    {
        var failure = Assert.Throws<InvalidDataException>(() => AudioClip.Decode(System.Text.Encoding.UTF8.GetBytes(content)));

        Assert.Contains(reason, failure.Message);
    }

    /// <summary>Sounds of 0.3 s in containers that the decoders know, coded in a way that they do not.</summary>
    [Theory]
    [InlineData("tone.opus", "Opus")]
    [InlineData("tone.webm", "Opus")]
    [InlineData("tone.oga", "FLAC")]
    [InlineData("tone.spx", "Speex")]
    public void A_sound_in_a_codec_that_is_not_played_is_refused_by_its_name(string file, string codec)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Foreign", file));

        var failure = Assert.Throws<InvalidDataException>(() => AudioClip.Decode(bytes));

        // The codec is named and not the container: the .opus and .webm files both have to report
        // Opus.
        Assert.Equal($"The sound is {codec}, which the game does not play: make it mp3, Ogg Vorbis or WAV.", failure.Message);
    }

    [Fact]
    public void A_surround_wav_is_mixed_down_to_stereo_as_other_decoders_do()
    {
        // 0.3 s at 8 kHz of a 440 Hz tone at 0.5 in front left, centre and back right, and 100 Hz in the low-frequency
        // channel. A common mixdown of it peaks at 0.354 on the left and 0.293 on the right.
        var clip = AudioClip.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Surround", "5.1.wav")));
        var samples = clip.Waveform!.Samples.ToArray();
        // Samples are interleaved, left at even and right at odd places. Dividing by 32768 maps
        // 16-bit values to the range -1 to 1.
        float PeakOf(int side) => samples.Where((_, i) => i % 2 == side).Max(sample => Math.Abs(sample / 32768f));

        // SampleCount counts moments and not single values: 0.3 s * 8000 = 2400, although Samples
        // holds two values for each.
        Assert.Equal((2, 2400), (clip.Waveform.Channels, clip.SampleCount));
        // The peaks fit weights of 1 for front and 0.707 for centre and back, divided by their sum
        // 2.414, without the low-frequency channel: 0.5 * 1.707 / 2.414 = 0.354 on the left, 0.5 *
        // 1.414 / 2.414 = 0.293 on the right.
        Assert.Equal(0.354, PeakOf(0), 0.002);
        Assert.Equal(0.293, PeakOf(1), 0.002);
    }

    [Theory(Timeout = 120_000)]
    [MemberData(nameof(Clicks))]
    public Task A_damaged_file_is_decoded_or_refused(string file) => Task.Run(() =>
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        var budget = new SampleBudget(long.MaxValue);
        for (var round = 0; round < 20; round++)
        {
            var bytes = Read(file);
            for (var i = 0; i < 4; i++)
            {
                // Even rounds damage the first 64 bytes, where the headers are; odd rounds hit any
                // place in the file.
                bytes[random.Next(round % 2 == 0 ? 64 : bytes.Length)] = (byte)random.Next(256);
            }

            var left = budget.Left;
            var failure = Xunit.Record.Exception(() => AudioClip.Decode(bytes, budget: budget));
            Assert.True(failure is null or InvalidDataException);
            // What a decoder takes from the budget before it fails must be given back, or refused
            // files would use up room for good ones.
            Assert.True(failure is null ? budget.Left < left : budget.Left == left, "A refused file keeps none of the budget.");
        }
    });

    [Fact]
    public void Clips_decoded_on_several_threads_from_one_budget_hold_no_more_than_it()
    {
        var bytes = Read("48000-stereo.mp3");
        var size = AudioClip.Decode(bytes).Waveform!.Samples.Length * sizeof(short);
        // Room for five and a half clips: five of the twelve decodes fit and the other seven must
        // fail, whatever order the threads run in.
        var budget = new SampleBudget((size * 5) + (size / 2));

        var outcomes = Enumerable.Range(0, 12).AsParallel().Select(_ => Xunit.Record.Exception(() => AudioClip.Decode(bytes, budget: budget)))
            .ToList();

        Assert.Equal(5, outcomes.Count(failure => failure is null));
        Assert.All(outcomes.OfType<Exception>(), failure => Assert.Contains("together are too long", failure.Message));
        // The budget remembers that something was refused, although Left itself does not fall
        // below zero.
        Assert.True(budget.IsOverdrawn);
        Assert.InRange(budget.Left, 0, size);
    }

    [Fact(Timeout = 120_000)]
    public Task An_Ogg_file_that_holds_more_than_its_last_page_admits_is_cut_to_that_length() => Task.Run(() =>
    {
        // One short block becomes a long one, and the page's checksum is made to fit.
        var bytes = Read("44100-stereo.ogg");
        (bytes[4649], bytes[4482], bytes[4483], bytes[4484], bytes[4485]) = (0x16, 0x0A, 0xB0, 0xD1, 0x44);

        Assert.Equal(5.3, AudioClip.Decode(bytes).Length, 0.001);
    });

    private static byte[] Read(string file) => File.ReadAllBytes(Path.Combine(Folder, file));
}
