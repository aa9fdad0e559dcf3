/*
 * Shows a number on a block label built by hand from three digit renderers, with the content tool
 * switched on or off, and reads the digits back from the sprites.
 */
using Quorvex.DevTools;
using Quorvex.Screens;
using Stagecore.Rendering;

namespace Quorvex.Tests;

public sealed class BlockDebugTextTests
{
    [Theory]
    [InlineData(true, 0, "0")]
    [InlineData(true, 42, "42")]
    [InlineData(true, 305, "305")]
    [InlineData(true, 1034, "34")]
    [InlineData(false, 7, "")]
    public void A_block_shows_its_last_three_digits_to_the_content_tool(bool hasTool, int number, string shown)
    {
        using var game = TestGame.Launch(new() { Settings = { ["contentTool.enabled"] = hasTool } });
        var atlas = Lettering.Digits.Select(Sprite.Unit).ToList();
        SpriteRenderer[] digits = [new(null), new(null), new(null)];
        var label = new BlockDebugText { digits = digits, spriteAtlas = atlas };
        Scene.Add(new SceneObject("Label").With(label).Containing(digits.Select(digit => new SceneObject("Digit").With(digit))));

        label.SetNumber(number);

        // Unused renderers are not running and are skipped, so 1034 reads "34" without a leading
        // zero. A sprite's place in the atlas is the digit it stands for.
        Assert.Equal(shown, string.Concat(digits.Where(digit => digit.IsRunning).Select(digit => atlas.IndexOf(digit.Sprite!))));
    }
}
