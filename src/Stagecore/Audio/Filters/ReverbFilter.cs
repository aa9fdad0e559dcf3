/*
 * Adds reverberation to interleaved samples in place, with a separate Room for each channel, so
 * echoes, filter states and tails carry over from one block to the next. A Room weights the lows,
 * middle and highs of its input and writes the result to a pre-delay line. That line is read
 * twice: once for the early reflection, and once, later, for the feed of the tail. The tail passes
 * through Ring's parallel loops and then Diffuse's chain, and is mixed with the dry sound and the
 * reflection.
 */
namespace Stagecore.Audio;

/// <summary>
/// Puts a sound into a room: one early reflection, then a tail from parallel feedback loops and a chain of diffusers.
/// </summary>
public sealed class ReverbFilter : AudioFilter
{
    private static readonly ReverbSettings ConcertHall = new();

    // The right ear's room is a little larger, which makes the tail wide.
    private readonly Room[] rooms = [new(size: 1f), new(size: 1.07f)];

    public ReverbPreset Preset { get; set; } = ReverbPreset.User;

    /// <summary>The room under <see cref="ReverbPreset.User"/>.</summary>
    public ReverbSettings Settings { get; set; } = ConcertHall;

    protected internal override void Process(Span<float> samples, int channels)
    {
        // An empty block must not enter the loop, because slicing it from channel 1 would throw.
        for (var channel = 0; channel < channels && Preset != ReverbPreset.Off && !samples.IsEmpty; channel++)
        {
            rooms[channel].Process(samples[channel..], channels, Preset == ReverbPreset.User ? Settings : ConcertHall);
        }
    }

    private sealed class Room(float size)
    {
        private const float LongestPreDelay = 0.4f;
        private const float LoopLevel = 0.2f;

        // Seconds, without a common measure, so that the echoes never line up.
        private static readonly float[] LoopTimes = [0.0293f, 0.0337f, 0.0383f, 0.0419f, 0.0467f, 0.0521f];
        private static readonly float[] DiffuserTimes = [0.0113f, 0.0059f, 0.0019f];

        private readonly DelayLine preDelay = new(LongestPreDelay);
        private readonly DelayLine[] loops = [.. LoopTimes.Select(time => new DelayLine(time * size))];
        private readonly DelayLine[] diffusers = [.. DiffuserTimes.Select(time => new DelayLine(time))];
        /// <summary>
        /// Low holds the part of a loop's echo below the high split. It is running filter state, so
        /// retuning must carry it over.
        /// </summary>
        private readonly (float Time, float Feedback, float HighFeedback, float Low)[] loopStates =
            new (float, float, float, float)[LoopTimes.Length];
        private float belowHighs;
        private float lows;

        public void Process(Span<float> samples, int stride, ReverbSettings room)
        {
            TuneLoops(room);
            var (highSplit, lowSplit) = (Smoothing(room.HFReference), Smoothing(room.LFReference));
            var (dry, wet, highGain, lowGain) = (Gain(room.DryLevel), Gain(room.Room), Gain(room.RoomHF), Gain(room.RoomLF));
            var (early, late) = (Gain(room.ReflectionsLevel), Gain(room.ReverbLevel));
            var diffusion = Math.Clamp(room.Diffusion / 100f, 0f, 1f) * 0.65f;
            for (var i = 0; i < samples.Length; i += stride)
            {
                var input = samples[i];
                belowHighs += (input - belowHighs) * highSplit;
                lows += (input - lows) * lowSplit;
                // The three bands add up to the input again when both gains are 1; belowHighs -
                // lows is the middle band.
                preDelay.Write(wet * ((lows * lowGain) + belowHighs - lows + ((input - belowHighs) * highGain)));
                // The two delays add up, and DelayLine clamps a sum beyond LongestPreDelay to the
                // line's length.
                var tail = Diffuse(Ring(preDelay.Read(room.ReflectionsDelay + room.ReverbDelay), highSplit), diffusion);
                samples[i] = (input * dry) + (preDelay.Read(room.ReflectionsDelay) * early) + (tail * late);
            }
        }

        /// <summary>
        /// Turns hundredths of a decibel into a factor: -600 gives 10^-0.3, about 0.5. The cap at
        /// 2000 limits it to 10.
        /// </summary>
        private static float Gain(float millibels) => MathF.Pow(10, Math.Min(millibels, 2000f) / 2000f);

        private static float Smoothing(float frequency) => 1 - MathF.Exp(-MathF.Tau * Math.Max(frequency, 20f) / Speaker.SampleRate);

        private void TuneLoops(ReverbSettings room)
        {
            var decay = Math.Clamp(room.DecayTime, 0.1f, 20f);
            var highDecay = decay * Math.Clamp(room.DecayHFRatio, 0.1f, 2f);
            for (var i = 0; i < loopStates.Length; i++)
            {
                // Lower density only shortens the loops, down to 0.4 of their length, so the times
                // still fit the lines allocated for full size.
                var time = LoopTimes[i] * size * float.Lerp(0.4f, 1f, Math.Clamp(room.Density / 100f, 0f, 1f));
                // Each trip loses its share of 60 decibels: 0.03 s at a decay of 3 s gives -60, a
                // factor of about 0.93, and 100 trips make up the 3 s.
                loopStates[i] = (time, Gain(-6000f * time / decay), Gain(-6000f * time / highDecay), loopStates[i].Low);
            }
        }

        private float Ring(float input, float highSplit)
        {
            var sum = 0f;
            for (var i = 0; i < loops.Length; i++)
            {
                ref var loop = ref loopStates[i];
                var echo = loops[i].Read(loop.Time);
                loop.Low += (echo - loop.Low) * highSplit;
                // Lows and highs are fed back with separate gains, so they die away at different
                // rates.
                loops[i].Write(input + (loop.Low * loop.Feedback) + ((echo - loop.Low) * loop.HighFeedback));
                sum += echo;
            }

            return sum * LoopLevel;
        }

        /// <summary>
        /// Each stage is an all-pass: it smears echoes in time but leaves the level of steady tones
        /// alone. The amount must stay below 1, or the feedback would not die away.
        /// </summary>
        private float Diffuse(float sample, float amount)
        {
            for (var i = 0; i < diffusers.Length; i++)
            {
                var delayed = diffusers[i].Read(DiffuserTimes[i]);
                var fed = sample + (delayed * amount);
                diffusers[i].Write(fed);
                sample = delayed - (fed * amount);
            }

            return sample;
        }
    }
}
