/*
 * Checks the sound manager by what it logs, by the state of its channels and by the samples that
 * the host records. The constructor prepares four channels and two tones of the same pitch and
 * level, so expected peaks are simple sums or fractions of 0.25. Record runs the game while it
 * listens, so sounds must be started before it is called, and time spent recording also moves
 * fades and playback on.
 */
using System.Reflection;
using Quorvex.Framework;
using Stagecore.Audio;
using Stagecore.UI;
using static RAvoridori.Sound.SoundManagerBase;

namespace Quorvex.Tests.Framework;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestHost test = new();
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        // The manager needs one step before sounds are loaded into it. Four channels give the IDs
        // 0 to 3, which makes 9 a missing one.
        sound = test.Add(new SoundManager { numberOfChanels = 4 });
        test.Step();
        sound.LoadSound("music", Sounds.Tone(6, frequency: 1000, level: 0.25));
        sound.LoadSound("blip", Sounds.Tone(0.1, frequency: 1000, level: 0.25));
    }

    private AudioSource Music => sound.soundChanels[0];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_missing_clip_or_channel_plays_nothing_and_only_some_calls_say_so()
    {
        sound.PlaySound("music", 9);
        sound.UnloadAllSound();
        sound.PlaySound("music", 0);
        sound.StopSound(9);
        sound.SetSoundTime(9, -1f);
        Assert.Empty(test.LogLines);

        // The clip was unloaded above, so this call lacks both channel and clip and reports the
        // two in that order.
        sound.PlaySoundAt("music", 9, 0f);
        sound.SetSoundOff(9);
        Assert.Equal(["doesnt contain channel ID: 9", "doesnt contain clip name :music", "Sound chanel is invalid"], test.LogLines);
        Assert.False(sound.IsPlaying(0));
    }

    [Fact]
    public void A_one_shot_sounds_over_the_music_whatever_channel_it_names()
    {
        sound.PlaySound("music", 0);
        sound.SetChannelMute(2, true);
        sound.PlaySound("blip", 2, playOneShot: true);

        var recording = Record(0.3);

        // Two equal tones add up to 0.25 + 0.25 = 0.5 while the blip lasts, although channel 2 is
        // muted. After its 0.1 seconds only the music's 0.25 is left.
        Assert.Equal(0.5f, recording.Between(0, 0.1).Peak(), 0.01f);
        Assert.Equal(0.25f, recording.Between(0.15, 0.3).Peak(), 0.01f);
    }

    [Fact]
    public void Only_the_music_keeps_its_pitch_when_sped_up_and_only_a_stop_resets_the_speed()
    {
        sound.SetSoundSpeed(0, 1.25f);
        sound.SetSoundSpeed(3, 2f);
        sound.PauseSound(0);
        // The mixer undoes the change of pitch that faster playback brings: 1.25 × 0.8 = 1. The
        // effects mixer stays at 1, so channel 3 does sound higher. The pause before this must
        // leave both speeds alone.
        Assert.Equal((1.25f, 0.8f), (Music.Pitch, sound.audioMixer.GetFloat("Master.Pitch")));
        Assert.Equal((2f, 1f), (sound.soundChanels[3].Pitch, sound.audioMixer2.GetFloat("Master.Pitch")));

        sound.StopAllSound();
        Assert.Equal((1f, 1f, 1f), (Music.Pitch, sound.soundChanels[3].Pitch, sound.audioMixer.GetFloat("Master.Pitch")));
    }

    [Fact]
    public void A_channel_keeps_its_place_through_a_pause_and_a_seek_to_the_end_but_not_through_a_new_play()
    {
        sound.PlaySoundAt("music", 0, 2f);
        // A seek to the clip's very end has no effect. The place stays at 2, the paused second
        // does not count, and the second after resuming leads to 3.
        sound.SetSoundTime(0, sound.GetAudioLength("music"));
        sound.PauseSound(0);
        test.Run(1);
        sound.ResumeSound(0);
        test.Run(1);
        Assert.Equal(3f, Music.Time, 0.05f);

        sound.PauseSound(0);
        sound.PlaySound("music", 0);
        Assert.Equal((0f, true), (Music.Time, Music.IsPlaying));
    }

    [Fact]
    public void Fades_are_linear_and_the_effects_volume_leaves_the_music_alone()
    {
        sound.PlaySound("music", 0);
        // Rises from 0 to 1 in two seconds, so it stands at 0.5 after one. The further 1.1 seconds
        // below let it finish before the next fade begins.
        sound.SetVolumnSmooth(0, 2f, 0f, 1f);
        sound.SetSFXVolume(0.2f);
        Assert.Equal([0f, 0.2f, 0.2f, 0.2f], sound.soundChanels.Values.Select(source => source.Volume));
        test.Run(1);
        Assert.Equal(0.5f, Music.Volume, 0.02f);

        test.Run(1.1);
        sound.DimSoundAndPause(0, 0.5f);
        test.Run(0.6);
        Assert.Equal((0f, false), (Music.Volume, Music.IsPlaying));
    }

    [Fact]
    public void Removing_a_channels_sound_frees_it_and_unloading_does_not()
    {
        sound.PlaySound("music", 0);
        sound.PlaySound("blip", 1);

        sound.RemoveCachedSound(0);
        sound.UnloadAudioClip(1);

        // Removing by channel drops the clip from the cache too, so its length by name becomes 0.
        // Unloading only empties the channel, and the blip can still be found by name.
        Assert.Equal((0f, 0.1f), (sound.GetAudioLength("music"), sound.GetAudioLength("blip")));
        Assert.Equal((0f, 0f), (sound.GetAudioLength(0), sound.GetAudioLength(1)));
    }

    /// <summary>
    /// The windows are placed where a filter shows. Both pass filters should leave about 0.25 ×
    /// 0.2² = 0.01 of the tone. Echo, chorus and reverb are measured after the blip's end at 0.1
    /// seconds, when an unfiltered channel is silent; the echo's 0.125 is half the tone's level.
    /// </summary>
    [Theory]
    [InlineData(FilterEnum.LOWPASS, 0.05, 0.005, 0.015)]
    [InlineData(FilterEnum.HIGHPASS, 0.05, 0.005, 0.015)]
    [InlineData(FilterEnum.DISTORTION, 0.05, 0.9, 1)]
    [InlineData(FilterEnum.ECHO, 1.02, 0.12, 0.13)]
    [InlineData(FilterEnum.CHORUS, 0.11, 0.05, 0.4)]
    [InlineData(FilterEnum.REVERB, 0.5, 0.002, 0.1)]
    public void A_filter_is_heard_until_it_is_removed(FilterEnum filter, double moment, double least, double most)
    {
        sound.ApplyFilter(0, filter, filter switch
        {
            FilterEnum.LOWPASS => 200f,
            FilterEnum.HIGHPASS => 5000f,
            FilterEnum.DISTORTION => 7f,
            FilterEnum.ECHO => new EchoParam(500f, 0.5f, 1f, 1f),
            FilterEnum.CHORUS => new ChorusParam(0.5f, 0.5f, 0.5f, 0.5f, 40f, 0.8f, 0.03f),
            _ => new ReverbParam { reverbPreset = ReverbPreset.ConcertHall },
        });
        sound.PlaySound("blip", 0);
        Assert.InRange(Record(1.2).Between(moment, moment + 0.03).Peak(), least, most);

        sound.RemoveAllFilters(0);
        sound.PlaySound("blip", 0);
        var plain = Record(1.2);
        Assert.Equal(0.25f, plain.Between(0, 0.1).Peak(), 0.005f);
        Assert.Equal(0f, plain.Between(0.11, 1.2).Peak());
    }

    [Theory]
    [InlineData(FilterEnum.ECHO)]
    [InlineData(FilterEnum.CHORUS)]
    [InlineData(FilterEnum.REVERB)]
    public void A_plain_number_goes_to_every_parameter_of_a_filter_that_has_several(FilterEnum filter)
    {
        sound.ApplyFilter(0, filter, 0.25f);

        var applied = Music.SceneObject.Components.OfType<AudioFilter>().Single();
        object parameters = applied is ReverbFilter reverb ? reverb.Settings : applied;
        // Only properties declared by the filter's own type count, since inherited ones are not
        // its parameters. A reverb keeps its values in a separate settings object, hence the
        // choice above.
        var values = parameters.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.PropertyType == typeof(float))
            .Select(property => (property.Name, (float)property.GetValue(parameters)!))
            .ToList();
        // Without a minimum, the check below would pass on an empty list.
        Assert.True(values.Count >= 4);
        Assert.All(values, value => Assert.Equal((value.Name, 0.25f), value));
    }

    [Fact]
    public void The_filter_panel_muffles_the_music_and_clears_it_again()
    {
        sound.PlaySound("music", 0);
        Assert.Empty(GuiLayer.ShownTexts());
        sound.enableDebugButton = true;
        test.Step();

        // Setting the same filter twice must leave the level at 0.01, so a second tap may not
        // stack another filter on the first.
        foreach (var (button, level) in new[] { ("Set LOWPASS", 0.01f), ("Set LOWPASS", 0.01f), ("Remove LOWPASS", 0.25f) })
        {
            test.Host.Tap(GuiLayer.ShownTexts().Single(shown => shown.Text == button).Center);
            // Skips the first 0.1 seconds after the tap, while the filter's change settles.
            Assert.Equal(level, Record(0.2).Between(0.1, 0.2).Peak(), 0.002f);
        }
    }

    [Fact]
    public void A_local_file_becomes_the_songs_music()
    {
        var path = test.Home.Write("my song.wav", File.ReadAllBytes(Path.Combine(App.ShippedFolder, "SoundEffects", "miss0.wav")));

        sound.StartRoutine(sound.LoadSound_Local(path));

        // The file is loaded under a fixed clip name instead of its own, and over several frames,
        // so the test waits for a length above 0.
        test.RunUntil(() => sound.GetAudioLength("MainGameBackgroundSound") > 0);
    }

    [Fact]
    public void The_generator_sounds_its_tone_through_the_low_pass_it_switches()
    {
        var generator = new ProceduralAudio { noiseRatio = 0f, gain = 0.5f };
        Scene.Add(new SceneObject("Generator").With(new AudioSource(), generator, new LowPassFilter()));
        Assert.InRange(Record(0.3).Between(0.1, 0.3).Peak(), 0.01f, 0.04f);

        // Setting this to true opens the sound up: the peak rises from at most 0.04 to about the
        // gain of 0.5. A full second is then recorded to measure the frequency.
        generator.cutOff = true;
        var open = Record(1.1).Between(0.1, 1.1);
        Assert.InRange(open.Peak(), 0.45f, 0.5f);
        Assert.Equal(440, open.Frequency(), 5.0);
    }

    private IReadOnlyList<float> Record(double seconds)
    {
        var recording = test.Host.Audio.Record();
        // The extra 0.05 seconds make sure that a window reaching up to the requested end is
        // filled.
        test.Run(seconds + 0.05);
        return recording;
    }
}
