/*
 * Fills a row with the texts of one A/B test and highlights it when its name matches the test
 * stored in the preferences. Init keeps the panel and the test first, because HasOption and
 * InitOverride read them, then writes the labels through DescribeOption and ends with the override
 * controls.
 */
using Quorvex.GameSystem;
using RAvoridori.ABTest;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.DevTools;

/// <summary>One row of the panel's A/B list: it describes a test and, while that is running, offers its options.</summary>
public sealed partial class CheatABTest : Component
{
    private const string None = "None";

    /// <summary>
    /// Both are unset until Init runs, so the toggle handlers and HasOption must not be used before
    /// it.
    /// </summary>
    private UICheat panel = null!;
    private ABTestModel test = null!;

    public required Text abTestName { get; init; }

    public required Text abOptionA_Name { get; init; }

    public required Text abOptionB_Name { get; init; }

    public required Text abOptionC_Name { get; init; }

    public required Text abOptionA_Data { get; init; }

    public required Text abOptionB_Data { get; init; }

    public required Text abOptionC_Data { get; init; }

    public required Text percentUser { get; init; }

    public required Text state { get; init; }

    public required Text focusOpIdx { get; init; }

    /// <summary>On for the test that the player is in.</summary>
    public required Toggle currentToggle { get; init; }

    public required Image backGroundImg { get; init; }

    public required Color currentOptionColor { get; init; }

    public required Color originalOptColor { get; init; }

    /// <summary>Rows are used again, so this sets everything that an earlier test may have changed.</summary>
    public void Init(UICheat panel, ListView list, ABTestModel test)
    {
        (this.panel, this.test) = (panel, test);
        abTestName.Value = "Name: " + test.abName;
        percentUser.Value = $"Percent User: {Numbers.Text(test.percentUser)}%";
        state.Value = "State: " + test.state;
        focusOpIdx.Value = "FocusOpIdx: " + Numbers.Text(test.focusOpIdx);
        DescribeOption(0, abOptionA_Name, abOptionA_Data);
        DescribeOption(1, abOptionB_Name, abOptionB_Data);
        DescribeOption(2, abOptionC_Name, abOptionC_Data);
        // Only the third option disappears when the test has no name for it; a missing A or B
        // stays in sight and reads "None".
        abOptionC_Name.SceneObject.Active = abOptionC_Data.SceneObject.Active = HasOption(2);

        // This is the entry that the panel's OnClick_ApplyNewABTest writes. If it cannot be read,
        // no name is compared and the row counts as not current.
        var isCurrent = Json.TryRead<ABTestModel>(Preferences.GetString(ABTestManager.ABTEST_CURRENT), out var stored)
            && stored.abName == test.abName;
        currentToggle.SetWithoutNotify(isCurrent);
        backGroundImg.Color = isCurrent ? currentOptionColor : originalOptColor;
        InitOverride();
    }

    /// <summary>
    /// An index past the end gives null and a blank entry has no length, so both become "None".
    /// </summary>
    private static string EntryOrNone(List<string> entries, int index) =>
        entries.ElementAtOrDefault(index) is { Length: > 0 } entry ? entry : None;

    /// <summary>
    /// An index outside the list, -1 included, gives false rather than an exception, and
    /// ChosenOption relies on that.
    /// </summary>
    private bool HasOption(int index) => !string.IsNullOrEmpty(test.listOptName.ElementAtOrDefault(index));

    private void DescribeOption(int index, Text name, Text data)
    {
        var letter = (char)('A' + index);
        name.Value = $"Option {letter}: {EntryOrNone(test.listOptName, index)}";
        // Stored data is shown without a prefix. For index 1, a list of one entry gives "None",
        // while an empty list gives "Data B: None".
        data.Value = test.listOptData.Count > 0 ? EntryOrNone(test.listOptData, index) : $"Data {letter}: {None}";
    }
}
