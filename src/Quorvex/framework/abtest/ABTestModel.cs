using Stagecore.Storage;

namespace RAvoridori.ABTest;

/// <summary>One test, as remote configuration lists it and as a player's assignment is stored.</summary>
public sealed class ABTestModel
{
    public string abName = "";
    public List<string> listOptName = [];
    public List<string> listOptData = [];

    /// <summary>The share of new players that is drawn into the test.</summary>
    public int percentUser = 10;

    public string state = nameof(ABTestState.FOCUS);

    /// <summary>A player's option, or the one that a test in focus imposes on everyone.</summary>
    public int focusOpIdx = -1;

    private ABTestState _state;

    /// <summary>The value with exactly that name; unlike the library's parser it takes no numbers or lists.</summary>
    public static TEnum ToEnum<TEnum>(string strEnumValue, TEnum defaultValue)
        where TEnum : struct, Enum
    {
        if (Enum.GetNames<TEnum>().Contains(strEnumValue))
        {
            return Enum.Parse<TEnum>(strEnumValue);
        }

        Log.Warning(strEnumValue + " undefined");
        return defaultValue;
    }

    public ABTestState GetState() => _state != ABTestState.NONE ? _state : _state = ToEnum(state, ABTestState.STOP);
}

/// <summary>The layout of the remote list of tests.</summary>
public sealed class ListABTestModel
{
    public List<ABTestModel> listABTest = [];

    /// <summary>The tests of a text; none when it cannot be read.</summary>
    public static List<ABTestModel> Parse(string text) =>
        Json.TryRead<ListABTestModel>(text, out var list) ? list.listABTest.FindAll(test => test is not null) : [];
}

public enum ABTestState
{
    NONE,

    /// <summary>Over: its players have no test.</summary>
    STOP,

    /// <summary>New players may be drawn into it, and its players keep their option.</summary>
    RUN,

    /// <summary>Decided: everyone gets the same option.</summary>
    FOCUS,
}
