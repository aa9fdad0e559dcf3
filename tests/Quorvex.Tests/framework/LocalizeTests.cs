/*
 * Checks how the language of a player is chosen and applied to labels and to language-dependent
 * groups, and how text ids and broken markup are tidied. The first test runs in a launched game,
 * since it needs a save and the facts of the device; the second needs neither.
 */
using Quorvex.Framework;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Tests.Framework;

public sealed class LocalizeTests
{
    /// <summary>
    /// The device decides only when the save holds no language, and an unknown device language
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData("", "Vietnamese", "Vietnamese")]
    [InlineData("", DeviceFacts.UnknownLanguage, "English")]
    [InlineData("English", "Vietnamese", "English")]
    public void The_system_language_counts_only_for_a_player_without_one_and_picks_the_variant(string own, string system, string expected)
    {
        using var game = TestGame.Launch(
            new() { Save = user => user.language = own, BeforeStart = () => Device.Facts.Language = system });
        game.Step();
        // The groups start in the English state, so the Vietnamese row passes only if both are
        // switched.
        var (english, other, text) = (new SceneObject("English"), new SceneObject("Other").Inactive(), new Text { Value = "Play" });
        Scene.Add(SceneObject.Rectangle("Label").With(text).With(out var unit, new LocalizeUnit { text = text }));

        LocalizeManager.Instance.DetectLanguage();
        LocalizeManager.Instance.RefeshAllText();
        // Added after the language was detected, because it chooses its group from the language in
        // force.
        unit.SceneObject.With(new LocalizeEngLishOrElse { englishGroup = [english], otherGroup = [other] });
        game.Step();

        Assert.Equal((expected, expected, "Play"), (game.Saved.language, unit.languageCur, text.Value));
        Assert.Equal((expected == "English", expected != "English"), (english.Active, other.Active));
    }

    [Fact]
    public void Ids_come_from_the_wording_and_torn_markup_is_repaired()
    {
        var unit = new LocalizeUnit { content = "Play now? Yes, go. A / B" };

        unit.InitOnEditor(null, null);

        Assert.Equal("Play_now_Yes_go_A_B", unit.info?.id);
        Assert.Equal("<color=#FF0000>a\nb</color>", LocalizeManager.FilerErrorString("<color = RED>a\\ nb</ color>"));
    }
}
