/*
 * Gathers weighted values slot by slot as running averages. After Clear, clips and other poses are
 * mixed in with a share each, and both ways end in the private Mix, which does the averaging.
 */
namespace Stagecore.Animation;

/// <summary>A value for each slot of a controller, and how strongly it is meant; at weight 0 the slot is left alone.</summary>
internal sealed class Pose(AnimatorController controller)
{
    public Vector4[] Values { get; } = new Vector4[controller.Slots.Length];

    public float[] Weights { get; } = new float[controller.Slots.Length];

    /// <summary>
    /// Old values may stay, because the first Mix into a slot of weight 0 overwrites them.
    /// </summary>
    public void Clear() => Array.Clear(Weights);

    public void CopyFrom(Pose other)
    {
        other.Values.CopyTo(Values, 0);
        other.Weights.CopyTo(Weights, 0);
    }

    public void Mix(AnimationClip clip, double elapsed, float share)
    {
        var slots = controller.SlotsOf(clip);
        var time = clip.TimeAfter(elapsed);
        for (var i = 0; share > 0f && i < slots.Length; i++)
        {
            Mix(slots[i], clip.Tracks[i].Sample(time), share);
        }
    }

    public void Mix(Pose other, float share)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            Mix(i, other.Values[i], other.Weights[i] * share);
        }
    }

    private void Mix(int slot, Vector4 value, float share)
    {
        if (share > 0f)
        {
            var before = Weights[slot];
            Weights[slot] += share;
            // Shares of 0.2, 0.3 and 0.5 blend in by 0.3 / 0.5 = 0.6 and then 0.5 / 1 = 0.5, which
            // leaves each position its own share.
            Values[slot] = before > 0f ? controller.Slots[slot].Property.Blend(Values[slot], value, share / Weights[slot]) : value;
        }
    }
}
