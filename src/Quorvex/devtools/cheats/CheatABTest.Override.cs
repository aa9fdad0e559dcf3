/*
 * Lets a row choose its test as the override and pick one of that test's options. InitOverride
 * sets the controls up from what the panel holds, the toggle handlers write a new choice back to
 * the panel, and ShowOptions redraws the options from it. The code sets toggles through
 * SetWithoutNotify, so a redraw does not count as another choice.
 */
using RAvoridori.ABTest;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.DevTools;

// The choice itself is the panel's, since a row forgets it when it scrolls out of view.
public sealed partial class CheatABTest
{
    public required Toggle overrideToggle { get; init; }

    public required SceneObject gOChooseOverrideAB { get; init; }

    public required Toggle toggleChooseA { get; init; }

    public required Toggle toggleChooseB { get; init; }

    public required Toggle toggleChooseC { get; init; }

    private Toggle[] listChooseToggles => field ??= [toggleChooseA, toggleChooseB, toggleChooseC];

    /// <summary>
    /// Falls back to -1, for which HasOption is false and no option toggle is marked.
    /// </summary>
    private int ChosenOption => Numbers.ParseOr(panel.cachedOverrideFocusOptIdx, -1);

    public void OnToggleOverrideChange()
    {
        if (overrideToggle.IsOn)
        {
            panel.cachedOverrideABTestModel = test;
            foreach (var toggle in panel.overrideToggleLists)
            {
                toggle.SetWithoutNotify(toggle == overrideToggle);
            }

            // This hides the row's own group too; ShowOptions below brings it back.
            foreach (var group in panel.overrideGOLists)
            {
                group.Active = false;
            }

            // The option comes along from the test chosen before, which may have had more of them.
            panel.cachedOverrideFocusOptIdx = HasOption(ChosenOption) ? panel.cachedOverrideFocusOptIdx : null;
        }

        ShowOptions();
    }

    public void OnToggleOptionAChange() => Choose(0);

    public void OnToggleOptionBChange() => Choose(1);

    public void OnToggleOptionCChange() => Choose(2);

    private void InitOverride()
    {
        var isRunning = test.state == nameof(ABTestState.RUN);
        if (isRunning)
        {
            // Both collections are sets, so a row that is used again for another running test is
            // still held once.
            panel.overrideToggleLists.Add(overrideToggle);
            panel.overrideGOLists.Add(gOChooseOverrideAB);
        }

        overrideToggle.Interactable = isRunning;
        // Tests are compared by name because each opening of the list parses new models.
        overrideToggle.SetWithoutNotify(isRunning && panel.cachedOverrideABTestModel?.abName == test.abName);
        ShowOptions();
    }

    private void Choose(int option)
    {
        // Switching an option off stores nothing: with "1" stored, a tap on B turns it off and
        // ShowOptions marks it again.
        if (listChooseToggles[option].IsOn)
        {
            panel.cachedOverrideFocusOptIdx = Numbers.Text(option);
        }

        ShowOptions();
    }

    private void ShowOptions()
    {
        gOChooseOverrideAB.Active = overrideToggle.IsOn;
        foreach (var (option, toggle) in listChooseToggles.Index())
        {
            toggle.Interactable = HasOption(option);
            toggle.SetWithoutNotify(option == ChosenOption);
        }
    }
}
