/*
 * Holds the values that ApplyFilter accepts for the filters that need more than one number. Each
 * record copies itself onto its filter through WriteTo, and Every builds a record from a single
 * number for callers that pass just a float.
 */
using Stagecore.Audio;

namespace RAvoridori.Sound;

public partial class SoundManagerBase
{
    /// <summary>
    /// TypeOf has to map each name to a filter class. A name added here without an arm there makes
    /// RemoveAllFilters throw as soon as the channel carries an audio filter, because the list it
    /// walks is taken from this enum.
    /// </summary>
    public enum FilterEnum
    {
        LOWPASS,
        HIGHPASS,
        DISTORTION,
        ECHO,
        CHORUS,
        REVERB,
    }

    /// <summary>The parameters of an <see cref="EchoFilter"/>.</summary>
    public record struct EchoParam(float delay, float decayRatio, float dryMix, float wetMix)
    {
        /// <summary>The same number for each parameter.</summary>
        public static EchoParam Every(float value) => new(value, value, value, value);

        /// <summary>
        /// All four values are overwritten, so a parameter left out of an object initializer
        /// arrives as 0 and does not keep the filter's earlier setting.
        /// </summary>
        internal readonly void WriteTo(EchoFilter echo) =>
            (echo.Delay, echo.DecayRatio, echo.DryMix, echo.WetMix) = (delay, decayRatio, dryMix, wetMix);
    }

    /// <summary>The parameters of a <see cref="ChorusFilter"/>.</summary>
    public record struct ChorusParam(float dryMix, float wetMix1, float wetMix2, float wetMix3, float delay, float rate, float depth)
    {
        /// <inheritdoc cref="EchoParam.Every"/>
        public static ChorusParam Every(float value) => new(value, value, value, value, value, value, value);

        /// <summary>
        /// Replaces the whole tuning, as the echo's does; to change one value, start from a full
        /// record and use a with expression.
        /// </summary>
        internal readonly void WriteTo(ChorusFilter chorus)
        {
            (chorus.DryMix, chorus.WetMix1, chorus.WetMix2, chorus.WetMix3) = (dryMix, wetMix1, wetMix2, wetMix3);
            (chorus.Delay, chorus.Rate, chorus.Depth) = (delay, rate, depth);
        }
    }

    /// <summary>The parameters of a <see cref="ReverbFilter"/>; the numbers count only under the user-defined preset.</summary>
    public record struct ReverbParam(
        float hfReference,
        float density,
        float diffusion,
        float reverbDelay,
        float reverbLevel,
        float reflectionsDelay,
        float reflectionsLevel,
        float decayHFRatio,
        float decayTime,
        float roomHF,
        float room,
        float dryLevel,
        ReverbPreset reverbPreset,
        float roomLF,
        float lfReference)
    {
        /// <summary>The same number for each parameter but the preset, which is no number.</summary>
        public static ReverbParam Every(float value, ReverbPreset preset) =>
            new(value, value, value, value, value, value, value, value, value, value, value, value, preset, value, value);

        /// <summary>
        /// The settings are replaced as a whole along with the preset. A record made with a preset
        /// alone, such as ConcertHall, therefore writes zeros for the numbers, which do not matter
        /// under that preset.
        /// </summary>
        internal readonly void WriteTo(ReverbFilter reverb) => (reverb.Preset, reverb.Settings) = (reverbPreset, new ReverbSettings
        {
            HFReference = hfReference,
            Density = density,
            Diffusion = diffusion,
            ReverbDelay = reverbDelay,
            ReverbLevel = reverbLevel,
            ReflectionsDelay = reflectionsDelay,
            ReflectionsLevel = reflectionsLevel,
            DecayHFRatio = decayHFRatio,
            DecayTime = decayTime,
            RoomHF = roomHF,
            Room = room,
            DryLevel = dryLevel,
            RoomLF = roomLF,
            LFReference = lfReference,
        });
    }
}
