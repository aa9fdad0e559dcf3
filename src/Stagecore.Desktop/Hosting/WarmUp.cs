using System.Reflection;
using System.Runtime.CompilerServices;
using Stagecore.Storage;
using Stagecore.UI;

namespace Stagecore.Desktop;

/// <summary>Does on spare processors what would otherwise hold up a frame the first time it is needed.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>What every first frame needs, for the time in which the window opens.</summary>
    public static void Basics()
    {
        Task.Run(() => Json.Read<Sample>(Json.Write(new Sample())));
        Task.Run(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => Font.Of(weight)));
    }

    /// <summary>Compiles the engine and whatever is built on it. Before the first frame it would only get in that frame's way.</summary>
    public static void Code()
    {
        if (Environment.ProcessorCount > 1)
        {
            new Thread(Compile) { Name = "Warm-up", IsBackground = true }.Start();
        }
    }

    private static void Compile()
    {
        var engine = typeof(Runtime).Assembly;
        var methods = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(IsWorthCompiling))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>Automatic properties are inlined, and few of the members that the compiler gives a record are ever called.</summary>
    private static bool IsWorthCompiling(MethodBase method) =>
        !method.ContainsGenericParameters
        && method.GetMethodBody() is not null
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false));

    private sealed class Sample
    {
        public List<long> Numbers = [1];
        public string Text = "";
        public int Count = 1;
        public double Share = 0.5;
        public bool IsSet = true;
    }
}
