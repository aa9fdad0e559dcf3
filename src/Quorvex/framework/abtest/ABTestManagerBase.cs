using Corvanes.Utils;
using Quorvex.Framework;
using Quorvex.Services;
using Stagecore.Storage;

namespace RAvoridori.ABTest;

/// <summary>Puts each player into at most one running test, and tells the game which option applies.</summary>
public abstract partial class ABTestManagerBase<T> : SingletonMono<T>
    where T : ABTestManagerBase<T>, new()
{
    /// <summary>The key of the player's assignment in the preferences.</summary>
    public const string ABTEST_CURRENT = "ABTEST_CURRENT";

    private const string ListKey = "listABTest";
    private const int NoOption = -1;

    private List<ABTestModel>? lAllABTest;

    public bool showDebugLog { get; set; }

    public bool isEnabled { get; set; } = true;

    public bool init { get; private set; }

    /// <summary>The player's test with the player's option, or nothing.</summary>
    public ABTestModel? curABTestModel { get; private set; }

    /// <summary>To be called once remote configuration has answered.</summary>
    public void Initialize()
    {
        lAllABTest ??= GetListAllABTest();
        var stored = Preferences.GetString(ABTEST_CURRENT);
        curABTestModel = stored.Length == 0 ? DrawForNewPlayer(lAllABTest) : Resume(stored, lAllABTest);
        init = true;
    }

    /// <summary>The option that applies to the player, or -1.</summary>
    public int GetABTestOption(string name)
    {
        if (!init || !isEnabled || curABTestModel is null || GetModelAB(name) is not { } test)
        {
            return NoOption;
        }

        if (curABTestModel.abName == name)
        {
            return curABTestModel.focusOpIdx;
        }

        return test.GetState() == ABTestState.FOCUS ? test.focusOpIdx : NoOption;
    }

    /// <summary>The data of the player's option, or the empty text when this is not the player's test.</summary>
    public string GetABTestData(string name) =>
        curABTestModel is { } own && own.abName == name && GetModelAB(name) is not null
            ? own.listOptData.ElementAtOrDefault(own.focusOpIdx) ?? ""
            : "";

    public ABTestModel? GetModelAB(string name) => lAllABTest?.Find(test => test.abName == name);

    /// <summary>The remote list for this version of the game, or else the general one.</summary>
    public List<ABTestModel> GetListAllABTest()
    {
        var remote = FirebaseManager.Instance;
        var key = $"{ListKey}_{App.Version.Replace('.', '_')}";
        var text = remote.GetStringValueRemoteConfig(key, remote.GetStringValueRemoteConfig(ListKey));
        var tests = ListABTestModel.Parse(text);
        Trace("AbtestFile " + key);
        Trace("AbtestString " + text);
        Trace(("sABTest : " + text).ToColor(Color.Red));
        Trace($"listTest count : {tests.Count}".ToColor(Color.Red));
        return tests;
    }

    protected override void OnCreated() => Scene.Keep(SceneObject);

    private void Trace(string line)
    {
        if (showDebugLog)
        {
            Log.Info(line);
        }
    }
}
