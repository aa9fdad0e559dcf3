/*
 * Compares Source.Time with what the simulated device has really let out, under bursts, stalls,
 * pauses, pitch and looping. The device takes sound in uneven portions, yet the time that a game
 * reads has to rise smoothly and stay within a few milliseconds of the sound heard. Time passes
 * only through Test.Step, Test.Run or Record, so runs are repeatable.
 */
using Stagecore.Audio;

namespace Stagecore.Tests.Audio;

public sealed class PlaybackTimeTests : AudioTest
{
    /// <summary>
    /// Silent, since only its clock matters. At pitch 2 the 60 s test uses 120 s of it, so 130 s
    /// keep it from ending early.
    /// </summary>
    private static readonly AudioClip Song = Sounds.Clip(130, _ => 0, rate: 4000);

    public static IEnumerable<object[]> RatesAndPitches =>
        from rate in new[] { 30, 60, 144, 240 } from pitch in new[] { 1, 2 } select new object[] { rate, pitch };

    [Theory]
    [MemberData(nameof(RatesAndPitches))]
    public void On_a_bursting_device_time_rises_every_frame_and_keeps_to_what_is_heard(int frameRate, int pitch)
    {
        Test.Host.FrameTime = 1.0 / frameRate;
        Device.PullInBursts(seed: frameRate + pitch);
        Test.Run(0.5);
        Source.Pitch = pitch;
        Play(Song);

        for (var frame = 1; frame <= 60 * frameRate; frame++)
        {
            var before = Source.Time;
            Test.Step();
            // The rise is strict: two frames with equal times would already fail, from the first
            // frame on.
            Assert.True(Source.Time > before);
            // The first second may still drift while the clock settles; after it the 5 ms limit
            // holds.
            if (frame >= frameRate)
            {
                Assert.Equal(Device.PositionHeard(Source), Source.Time, 0.005);
            }
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.25f)]
    public void The_time_at_which_a_click_leaves_the_device_is_its_place_in_the_clip(float speed)
    {
        Device.PullInBursts();
        Test.Run(0.5);
        Source.Pitch = speed;
        Group.SetFloat(MixerGroup.PitchParameter, 1 / speed);
        var recording = Device.Record();
        // A burst of 2 kHz about 4 ms wide, centred at 2 s, gives a sharp peak to look for.
        Play(Sounds.Clip(4, time => Math.Exp(-Math.Pow((time - 2) / 0.004, 2)) * Math.Sin(Math.Tau * 2000 * time) / 2));
        Test.RunUntil(() => Source.Time > 2.5f);

        // Tells how long ago the click was heard. For example, at speed 1.25 and time 2.5 it was
        // 0.4 s ago, and 2.5 - 0.4 * 1.25 = 2.0, its place in the clip.
        var sinceClick = Test.Host.Seconds - Device.RecordingStart - recording.Left().PeakTime();
        Assert.Equal(2.0, Source.Time - (sinceClick * speed), 0.005);
    }

    [Fact]
    public void On_a_stalled_device_time_stands_still_through_seeks_and_goes_on_from_the_last_of_them()
    {
        Play(Song);
        Test.Run(1);
        Device.IsStalled = true;
        // Sound already handed to the device still plays out, so the clock gets a moment to stop
        // before it is read.
        Test.Run(0.15);
        var frozen = Source.Time;

        // The seek is taken but not shown: until the device moves again, Time keeps the frozen
        // value and then goes on from 5.
        Source.Time = 5f;
        Test.Run(0.5);
        Assert.Equal((frozen, true), (Source.Time, Source.IsPlaying));

        Device.IsStalled = false;
        Test.Run(1);
        Assert.Equal(6, Source.Time, 0.05);
        Assert.Equal(Device.PositionHeard(Source), Source.Time, 0.005);
    }

    [Fact]
    public void While_the_app_is_paused_sound_and_time_stand_still()
    {
        Play(Sounds.Tone(5));
        Test.Run(1);
        var before = Source.Time;

        Test.Host.Runtime.SetPaused(true);
        Assert.Equal(0f, Record(2).Left().Peak());
        Test.Host.Runtime.SetPaused(false);

        Assert.Equal(0.5f, Record(0.5).Left().Peak(), 0.01f);
        // Record(0.5) runs for 0.55 s, and the two paused seconds must not count.
        Assert.Equal(before + 0.55, Source.Time, 0.03);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5)]
    public void At_its_end_a_clip_stops_or_starts_over(bool loop, double time)
    {
        Source.Loop = loop;
        Play(Sounds.Tone(1));

        // One number serves twice: a looped tone has a peak of 0.5, and after 1.5 s in all it
        // stands at 0.5 s of its second round. Without the loop both are 0.
        Assert.Equal(time, Record(1.45).Between(1.1, 1.4).Peak(), 0.01);
        Assert.Equal(loop, Source.IsPlaying);
        Assert.Equal(time, Source.Time, 0.04);
    }
}
