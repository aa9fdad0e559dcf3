/*
 * Puts audio filters on a channel's scene object, retunes them and takes them off. The typed Apply
 * methods wrap their arguments and hand them to ApplyFilter, which reuses the filter of that kind
 * or adds one, then picks the way to write the value from the types of both. TypeOf ties the enum
 * to the classes for finding and creating alike. A channel that does not exist is skipped without
 * a message.
 */
using Stagecore.Audio;

namespace RAvoridori.Sound;

public partial class SoundManagerBase
{
    private static readonly FilterEnum[] AllFilters = Enum.GetValues<FilterEnum>();

    public void ApplyLowpass(int channelId, float value) => ApplyFilter(channelId, FilterEnum.LOWPASS, value);

    public void ApplyHighpass(int channelId, float value) => ApplyFilter(channelId, FilterEnum.HIGHPASS, value);

    public void ApplyDistortion(int channelId, float value) => ApplyFilter(channelId, FilterEnum.DISTORTION, value);

    public void ApplyEcho(int channelId, float delay, float decayRatio, float dryMix, float wetMix) =>
        ApplyFilter(channelId, FilterEnum.ECHO, new EchoParam(delay, decayRatio, dryMix, wetMix));

    public void ApplyChorus(int channelId, ChorusParam param) => ApplyFilter(channelId, FilterEnum.CHORUS, param);

    /// <summary>
    /// Whatever preset the caller's record names is replaced by User, since the numbers would go
    /// unheard under another one.
    /// </summary>
    public void ApplyReverb(int channelId, ReverbParam param) =>
        ApplyFilter(channelId, FilterEnum.REVERB, param with { reverbPreset = ReverbPreset.User });

    /// <summary>
    /// The numbers stay 0 here, so the preset should be one other than User.
    /// </summary>
    public void ApplyReverb(int channelId, ReverbPreset preset) =>
        ApplyFilter(channelId, FilterEnum.REVERB, new ReverbParam { reverbPreset = preset });

    /// <summary>Adds a filter to the channel, or retunes the one it has, from a number or from that filter's record.</summary>
    public void ApplyFilter(int channelId, FilterEnum filter, object value)
    {
        if (GetAudioSource(channelId)?.SceneObject is not { } channel)
        {
            return;
        }

        // The filter is found or added before the value is looked at. The value must be a boxed
        // float or the record of that filter: an int such as 200 matches no case, so the filter is
        // there but keeps its settings.
        switch (FindFilter(channel, filter) ?? channel.Add(NewFilter(filter)), value)
        {
            // Low-pass and high-pass both land here, through the base class they share.
            case (CutoffFilter pass, float cutoff):
                pass.CutoffFrequency = cutoff;
                break;
            case (DistortionFilter distortion, float level):
                // Levels outside 0 to 1 are pulled to the nearer end, so 1.5 becomes 1.
                distortion.DistortionLevel = Math.Clamp(level, 0f, 1f);
                break;
            case (EchoFilter echo, EchoParam param):
                param.WriteTo(echo);
                break;
            case (EchoFilter echo, float number):
                EchoParam.Every(number).WriteTo(echo);
                break;
            case (ChorusFilter chorus, ChorusParam param):
                param.WriteTo(chorus);
                break;
            case (ChorusFilter chorus, float number):
                ChorusParam.Every(number).WriteTo(chorus);
                break;
            case (ReverbFilter reverb, ReverbParam param):
                param.WriteTo(reverb);
                break;
            case (ReverbFilter reverb, float number):
                // The preset decides whether the numbers are heard at all, and a number names no preset: it stays.
                ReverbParam.Every(number, reverb.Preset).WriteTo(reverb);
                break;
        }
    }

    public void RemoveFilter(int channelId, FilterEnum filter)
    {
        if (GetAudioSource(channelId)?.SceneObject is { } channel)
        {
            FindFilter(channel, filter)?.Remove();
        }
    }

    public void RemoveAllFilters(int channelId) => Array.ForEach(AllFilters, filter => RemoveFilter(channelId, filter));

    /// <summary>
    /// Compares the exact class, so a filter derived from one of these, or another AudioFilter on
    /// the same object, is not taken for it.
    /// </summary>
    private static AudioFilter? FindFilter(SceneObject channel, FilterEnum filter) =>
        channel.Components.OfType<AudioFilter>().FirstOrDefault(found => found.GetType() == TypeOf(filter));

    /// <summary>
    /// Each class in TypeOf needs a public constructor without parameters, or this throws at run
    /// time.
    /// </summary>
    private static AudioFilter NewFilter(FilterEnum filter) => (AudioFilter)Activator.CreateInstance(TypeOf(filter))!;

    private static Type TypeOf(FilterEnum filter) => filter switch
    {
        FilterEnum.LOWPASS => typeof(LowPassFilter),
        FilterEnum.HIGHPASS => typeof(HighPassFilter),
        FilterEnum.DISTORTION => typeof(DistortionFilter),
        FilterEnum.ECHO => typeof(EchoFilter),
        FilterEnum.CHORUS => typeof(ChorusFilter),
        FilterEnum.REVERB => typeof(ReverbFilter),
        _ => throw new ArgumentOutOfRangeException(nameof(filter)),
    };
}
