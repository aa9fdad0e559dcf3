/*
 * Builds a three-digit label whose blank sprites are shared between the NumberLabel that holds
 * them and the child objects that place them.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The note's number above a box or an obstacle, which a developer switch shows.</summary>
internal static class OrderLabel
{
    /// <summary>
    /// The offsets in Build, place - 1, centre exactly three digits, at -1, 0 and 1 advances.
    /// </summary>
    private const int Places = 3;
    private const float DigitWidth = 0.5f;

    private static readonly Sprite[] Digits = [.. Lettering.Digits.Select(Sprite.Unit)];

    public static SceneObject Build(out NumberLabel label)
    {
        // ToArray matters: a lazy sequence would make new renderers on each pass, and the label
        // would hold sprites that are not in the scene.
        var digits = Enumerable.Range(0, Places).Select(_ => new SpriteRenderer(null)).ToArray();
        return new SceneObject("Order").At(0f, 0.9f, 0f).Scaled(DigitWidth)
            .With(out label, new NumberLabel { digits = digits, spriteAtlas = Digits })
            .Containing(digits.Select((digit, place) =>
                new SceneObject("Digit").At((place - 1) * Lettering.DigitAdvance, 0f, 0f).With(digit)));
    }
}
