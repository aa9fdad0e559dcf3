using Quorvex.GameSystem;
using Quorvex.Services;
using RAvoridori.ABTest;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.DevTools;

public sealed partial class UICheat
{
    public const string RowTemplate = "ABTestPanel";

    private const string EditorListKey = "listABTest_editor";

    private List<ABTestModel> _listAbTestModel = [];

    public required SceneObject ABTestPanel { get; init; }

    public required ListView abTestList { get; init; }

    /// <summary>Shows in place of the rows while there are none.</summary>
    public required SceneObject noTestsNotice { get; init; }

    /// <summary>The override toggles of the rows that have shown a running test.</summary>
    public HashSet<Toggle> overrideToggleLists { get; } = [];

    /// <summary>The option groups of the same rows.</summary>
    public HashSet<SceneObject> overrideGOLists { get; } = [];

    public ABTestModel? cachedOverrideABTestModel { get; set; }

    /// <summary>"0", "1" or "2".</summary>
    public string? cachedOverrideFocusOptIdx { get; set; }

    public void OnClick_OpenABTest()
    {
        ABTestPanel.Active = true;
        FirebaseManager.Instance.FetchRemoteDataData();
        _listAbTestModel = ListABTestModel.Parse(FirebaseManager.Instance.GetStringValueRemoteConfig(EditorListKey));
        noTestsNotice.Active = _listAbTestModel.Count == 0;
        abTestList.Init(_listAbTestModel.Count, (list, index) =>
        {
            var row = list.NewRow(RowTemplate);
            row.Get<CheatABTest>()!.Init(this, list, _listAbTestModel[index]);
            return row;
        });
    }

    /// <summary>Quits, leaving the save of a new player who has been drawn into the chosen test and option.</summary>
    public void OnClick_ApplyNewABTest()
    {
        Log.Error("apply buton pressed");
        if (cachedOverrideFocusOptIdx is null || cachedOverrideABTestModel is not { } test)
        {
            return;
        }

        test.focusOpIdx = Numbers.ParseOr(cachedOverrideFocusOptIdx, test.focusOpIdx);

        // Last of all, because the managers save as they quit.
        App.Quitting += () =>
        {
            Preferences.DeleteAll();
            Preferences.SetString(ABTestManager.ABTEST_CURRENT, Json.Write(test));
            Preferences.Save();
        };
        App.Quit();
    }
}
