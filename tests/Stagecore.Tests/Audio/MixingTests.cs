/*
 * Listens to the mixed output and checks pitch, level, limiting, muting, smooth changes and
 * allocations. Most tests set up Source and Group, play a generated tone, and measure a stretch of
 * the recording by frequency, peak or root mean square. The source's pitch changes speed and
 * frequency together, while the group's Master.Pitch changes the frequency alone, so setting one
 * to the inverse of the other gives a faster sound at its old pitch.
 */
using Stagecore.Audio;

namespace Stagecore.Tests.Audio;

public sealed class MixingTests : AudioTest
{
    [Theory]
    [InlineData(0.8f, 440)]
    [InlineData(1f, 550)]
    public void A_faster_tone_ends_sooner_and_the_group_can_keep_its_frequency(float masterPitch, double frequency)
    {
        // Five seconds at 1.25 last 4 s. The 440 Hz tone becomes 550 Hz, and a group pitch of 0.8
        // brings it back to 440.
        Source.Pitch = 1.25f;
        Group.SetFloat("Master.Pitch", masterPitch);
        Play(Sounds.Tone(5));

        var recording = Record(4.2);

        Assert.Equal(frequency, recording.Between(1, 3).Frequency(), 1.0);
        Assert.InRange(recording.Between(3.9, 3.98).Peak(), 0.35f, 0.75f);
        Assert.InRange(recording.Between(4.1, 4.2).Peak(), 0f, 0.001f);
        Assert.False(Source.IsPlaying);
    }

    [Theory]
    [InlineData(1.25f, 110)]
    [InlineData(1.25f, 620)]
    [InlineData(1.5f, 440)]
    [InlineData(2f, 1000)]
    public void A_shifted_tone_keeps_its_level_and_its_place_between_the_speakers(float speed, double frequency)
    {
        // The right channel's own tone gives each side other phases to follow.
        var samples = Enumerable.Range(0, 6 * Speaker.SampleRate).Select(i => Math.Tau * frequency * i / Speaker.SampleRate)
            .SelectMany(angle => new[] { 0.3 * Math.Sin(angle), (0.3 * Math.Sin(angle)) + (0.03 * Math.Sin(angle * 1.07)) });
        Source.Pitch = speed;
        Group.SetFloat("Master.Pitch", 1 / speed);
        Play(new AudioClip("", Waveform.From([.. samples.Select(sample => (float)sample)], 2, Speaker.SampleRate)));

        // Each chunk is one left and right pair, so skipping SampleRate chunks drops the first
        // second, in which the pitch shifter settles.
        var frames = Record(2.5).Chunk(Speaker.Channels).Skip(Speaker.SampleRate).ToArray();

        // The root of twice the mean square is the amplitude of a sine, here 0.3.
        Assert.InRange(Math.Sqrt(2 * frames.Average(frame => frame[0] * frame[0])), 0.28, 0.32);
        // The sides differ just by the right channel's extra tone of 0.03. A larger gap would mean
        // that the shifter moved them apart in time.
        Assert.InRange(frames.Max(frame => Math.Abs(frame[0] - frame[1])), 0.02f, 0.06f);
    }

    [Fact]
    public void Loud_music_under_loud_effects_is_turned_down_and_not_clipped()
    {
        var tone = Sounds.Tone(1, level: 0.9);
        Play(tone);
        Source.PlayOneShot(tone);

        var samples = Record(0.5).Between(0.1, 0.5);

        // Two tones of 0.9 in step add up to 1.8, so the mixer has to bring the level down to stay
        // within 1.
        Assert.InRange(samples.Peak(), 0.9f, 1f);
        // A pure sine has a root mean square of its peak divided by √2. Flattened tops would raise
        // it.
        Assert.Equal(samples.Peak() / Math.Sqrt(2), Math.Sqrt(samples.Average(sample => sample * sample)), 0.01);
    }

    [Fact]
    public void Seeks_stops_and_changes_of_volume_make_no_click()
    {
        var recording = Device.Record();
        Play(Sounds.Tone(3, frequency: 37));
        Action[] changes = [() => Source.Time = 1.007f, Source.Pause, Source.Play, () => Source.Volume = 0.3f, Source.Stop];
        foreach (var change in changes)
        {
            Test.Run(0.11);
            change();
        }

        Test.Run(0.1);
        var samples = recording.Left();
        // Neighbouring samples of a 37 Hz tone differ very little, so a sudden jump stands out.
        // The lower bound makes sure that a silent recording does not pass.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001f, 0.01f);
    }

    [Fact]
    public void A_muted_speaker_is_silent_while_playback_goes_on()
    {
        Play(Sounds.Tone(3));
        Speaker.Muted = true;

        Assert.Equal(0f, Record(1).Left().Peak());
        Assert.True(Source.Time > 1f);
    }

    [Fact]
    public void Playing_and_cutting_sounds_makes_no_garbage()
    {
        var (tone, buffer, mixer) = (Sounds.Tone(1), new float[960], Test.Host.Runtime.Mixer);
        Group.SetFloat("Master.Pitch", 0.8f);
        // The filters and the changed pitch put their processing into the measured loop as well.
        Source.SceneObject.With(new LowPassFilter(), new EchoFilter(), new ChorusFilter(), new ReverbFilter());
        // The first round takes the one-time allocations, so the next measures just the steady
        // state.
        Allocated();

        Assert.Equal(0, Allocated());

        long Allocated() => Allocations.During(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                Source.Stop();
                Play(tone);
                // Pulls sound straight from the mixer into one reused buffer, so neither the host
                // nor the device adds to the count.
                mixer.Pull(buffer, 0, 0.02);
                mixer.BeginFrame(0);
            }
        });
    }
}
