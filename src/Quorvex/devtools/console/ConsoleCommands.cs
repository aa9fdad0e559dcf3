using System.Globalization;
using System.Reflection;

namespace Ternio.GMConsole;

/// <summary>Runs a line of text as a call: of a registered method by its name, or of any static one as Class.Method.</summary>
public static partial class ConsoleCommands
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const string UnconvertibleWarning =
        "WARNING!\n\nThe following console methods contain parameters with no supported conversion:\n\n";

    private static readonly string[] ObjectMethods =
        [nameof(ToString), nameof(Equals), nameof(ReferenceEquals), nameof(GetHashCode), nameof(GetType)];

    /// <summary>By their names in lower case; overloads share a list.</summary>
    private static Dictionary<string, List<CmdMethodInfo>> consoleMethods => Runtime.State<Statics>().consoleMethods;

    /// <summary>Makes commands of an object's public methods, or without an object of a type's public static ones.</summary>
    public static void AddCommandProvider(object? instance, Type? type = null)
    {
        var kinds = BindingFlags.Public | BindingFlags.Static
            | (instance is null ? default : BindingFlags.Instance | BindingFlags.FlattenHierarchy);
        var methods = (instance?.GetType() ?? type)?.GetMethods(kinds) ?? [];
        var unconvertible = "";
        foreach (var method in methods.Where(method => !ObjectMethods.Contains(method.Name)))
        {
            var name = method.Name.ToLowerInvariant();
            consoleMethods.TryAdd(name, []);
            consoleMethods[name].Add(new CmdMethodInfo(method.IsStatic ? null : instance, method));
            unconvertible += string.Concat(
                method.GetParameters().Where(parameter => !ConsoleTypeConversion.CanConvertTo(parameter.ParameterType))
                    .Select(_ => method.Name + "\n"));
        }

        if (unconvertible.Length > 0)
        {
            Log.Warning(UnconvertibleWarning + unconvertible);
        }
    }

    public static string ExecuteCommand(string cmd)
    {
        Log.Info("Execute:" + cmd);
        return ExecuteCommand(cmd, instance: null);
    }

    /// <summary>A mistake in the line becomes the result; a failure of the called method is passed on.</summary>
    public static string ExecuteCommand(string cmd, object? instance)
    {
        try
        {
            return Execute(cmd, instance);
        }
        catch (ConsoleCommandException exception)
        {
            return "ERROR: " + exception.Message;
        }
    }

    /// <param name="instance">Takes the place of the object that registered the method.</param>
    /// <returns>What the method returned, as a text.</returns>
    /// <exception cref="ConsoleCommandException">There is no such method, or it does not take these arguments.</exception>
    public static string Execute(string command, object? instance = null)
    {
        var parameters = SplitParams(command)
            .ConvertAll(part => part is ConsoleCommandWrapper inner ? Execute(inner.command, instance) : part);
        if (parameters.Count == 0)
        {
            return "";
        }

        if (parameters[0] is not string name || FindMethods(name) is not { Count: > 0 } methods)
        {
            throw new ConsoleCommandException($"Unknown command \"{parameters[0]}\"");
        }

        var arguments = parameters[1..];
        return TryInvoke(methods, arguments, instance)
            ?? (arguments is [ParameterGroup group, ..] ? TryInvoke(methods, group, instance) : null)
            ?? throw new ConsoleCommandException(
                $"Could not find matching parameter list for command \"{name}\" with parameters [{string.Join(' ', arguments)}].");
    }

    private static List<CmdMethodInfo> FindMethods(string name)
    {
        if (consoleMethods.TryGetValue(name.ToLowerInvariant(), out var registered))
        {
            return registered;
        }

        if (name.Split('.') is not [var className, var methodName])
        {
            return [];
        }

        return
        [
            .. AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => TypesOf(assembly).FirstOrDefault(type => IsCalled(type, className)))
                .SelectMany(type => type?.GetMethods(AnyStatic) ?? [])
                .Where(method => IsCalled(method, methodName))
                .Select(method => new CmdMethodInfo(null, method)),
        ];
    }

    private static bool IsCalled(MemberInfo member, string name) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }

    /// <returns>The result of the first method that takes the arguments, or null when none does.</returns>
    private static string? TryInvoke(List<CmdMethodInfo> methods, IReadOnlyList<object> arguments, object? instance)
    {
        foreach (var (provider, method) in methods)
        {
            if (!method.ContainsGenericParameters && TryBind(method, arguments, out var values))
            {
                var result = method.Invoke(instance ?? provider, BindingFlags.DoNotWrapExceptions, null, values, null);
                return Convert.ToString(result, CultureInfo.InvariantCulture) ?? "";
            }
        }

        return null;
    }

    private static bool TryBind(MethodInfo method, IReadOnlyList<object> arguments, out object?[] values)
    {
        var (parameters, next) = (method.GetParameters(), 0);
        values = new object?[parameters.Length];
        foreach (var parameter in parameters)
        {
            if (!ConsoleTypeConversion.ConvertToType(arguments, ref next, parameter.ParameterType, out values[parameter.Position]))
            {
                return false;
            }
        }

        return next == arguments.Count;
    }

    private sealed record CmdMethodInfo(object? instance, MethodInfo methodInfo);

    private sealed class Statics
    {
        public readonly Dictionary<string, List<CmdMethodInfo>> consoleMethods = [];
    }
}

/// <summary>A mistake in a command line, which the console reports as the command's result.</summary>
public sealed class ConsoleCommandException(string message) : Exception(message);
