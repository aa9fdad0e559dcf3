namespace Ternio.GMConsole;

/// <summary>Methods of several shapes on which to try calls by name. They log errors, which stand out in the console.</summary>
public sealed class TestFunction : Component
{
    public enum ABC
    {
        a = 1,
        b = 2,
        c = 3,
    }

    public void Test1() => Log.Error("TestFunction: test1");

    public void Test2(string a) => Log.Error("TestFunction: test2:" + a);

    public void Test3(string a, int b) => Test2(a);

    public void Test3(SceneObject a, ABC b) => Log.Error($"TestFunction: Test3:{a},{b}");
}
