/*
 * Turns both channels down in place by one shared gain, shaped backward for the attack and then
 * forward for the release.
 */
namespace Composer.Mixing;

/// <summary>Holds peaks under a ceiling by easing the gain down just ahead of them.</summary>
internal static class Limiter
{
    private const double AttackPerSample = 1 / (0.004 * Sound.Rate);
    private const double ReleasePerSample = 1 / (0.06 * Sound.Rate);

    public static Sound Limit(this Sound sound, double ceilingDecibels)
    {
        double ceiling = Sound.Gain(ceilingDecibels);
        float[] gains = new float[sound.Length];
        double gain = 1;
        for (int i = sound.Length - 1; i >= 0; i--)
        {
            double peak = Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i]));
            // Running backward makes the gain fall before a peak; Max keeps the ratio at 1 for
            // quiet or zero samples.
            gain = Math.Min(double.Lerp(gain, 1, AttackPerSample), ceiling / Math.Max(peak, ceiling));
            gains[i] = (float)gain;
        }

        for (int i = 0; i < sound.Length; i++)
        {
            // Taking the smaller gain keeps the peak under the ceiling while recovery stays slow.
            gain = Math.Min(double.Lerp(gain, 1, ReleasePerSample), gains[i]);
            sound.Left[i] *= (float)gain;
            sound.Right[i] *= (float)gain;
        }

        return sound;
    }
}
