using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Gameplay;

/// <summary>Shows the last three digits of a number in the scene, from the left and without leading zeros.</summary>
public class NumberLabel : Component
{
    private const int Limit = 1000;

    public required SpriteRenderer[] digits { get; init; }

    /// <summary>The pictures of 0 to 9.</summary>
    public required IReadOnlyList<Sprite> spriteAtlas { get; init; }

    public void SetNumber(int number)
    {
        var text = Numbers.Text(Math.Abs(number % Limit));
        foreach (var (place, digit) in digits.Index())
        {
            digit.SceneObject.Active = place < text.Length;
            digit.Sprite = place < text.Length ? spriteAtlas[text[place] - '0'] : null;
        }
    }
}
