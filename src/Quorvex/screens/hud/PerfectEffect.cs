/*
 * Shows a combo as digit pictures and pops them up and away with a tween, which it keeps so that
 * the next combo can cancel it. A combo of zero hides the digits and starts no tween.
 */
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Screens;

/// <summary>Pops up the last three digits of a combo.</summary>
public sealed class PerfectEffect : Component
{
    private Tween combotextSequence;

    public required Image[] digits { get; init; }

    public required IReadOnlyList<Texture> digitSprites { get; init; }

    public required SceneObject comboText { get; init; }

    public void SetComboNumber(int combo)
    {
        // 1234 % 1000 leaves 234, shown as 2, 3 and 4. Slots beyond the digits are switched off
        // but still get sprite 0, so digitSprites must not be empty.
        int[] shown = combo == 0 ? [] : [.. StaticHelper.GetDigits(combo % 1000)];
        for (var i = 0; i < digits.Length; i++)
        {
            digits[i].SceneObject.Active = i < shown.Length;
            digits[i].Texture = digitSprites[shown.ElementAtOrDefault(i)];
        }

        if (combo == 0)
        {
            return;
        }

        var pop = comboText.Transform;
        // The old sequence would go on scaling the same object and could shrink the new number
        // early.
        combotextSequence.Cancel();
        pop.LocalScale = Vector3.Zero;
        combotextSequence = Tween.Sequence(pop)
            .Then(pop.ScaleTo(1.1f, 0.35f).Eased(Ease.Linear))
            .Then(pop.ScaleTo(1f, 0.25f).Eased(Ease.Linear))
            .ThenWait(0.5f)
            .Then(pop.ScaleTo(0f, 0.01f));
    }
}
