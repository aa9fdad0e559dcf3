using Stagecore.Storage;
using Ternio.Samples;

namespace Ternio.GMConsole;

/// <summary>Looks at a <see cref="TestFunction"/> by reflection and calls it by name.</summary>
public sealed class GlobalCallFunc : SingletonMono<GlobalCallFunc>
{
    public required TestFunction testFunc { get; init; }

    public void Test1()
    {
        var methods = typeof(TestFunction).GetMethods();
        Log.Error(Numbers.Text(methods.Length));
        foreach (var method in methods)
        {
            Log.Error(Json.Write($"{method.Name},{method.GetParameters().Length}"));
            foreach (var parameter in method.GetParameters())
            {
                Log.Error(parameter.ParameterType.ToString());
                Log.Error(parameter.ToString());
            }
        }
    }

    public void Test2() => SendMessage(nameof(TestFunction.Test1));

    public void Test3() => SendMessage(nameof(TestFunction.Test2), "abcd");

    private void SendMessage(string name, params object[] arguments)
    {
        foreach (var component in testFunc.SceneObject.Components.ToArray())
        {
            component.GetType().GetMethod(name, Type.GetTypeArray(arguments))?.Invoke(component, arguments);
        }
    }
}
