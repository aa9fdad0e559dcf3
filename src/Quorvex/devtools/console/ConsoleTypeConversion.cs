using System.ComponentModel;
using System.Reflection;

namespace Ternio.GMConsole;

/// <summary>Turns the parameters of a command line into the values that a method takes.</summary>
public static class ConsoleTypeConversion
{
    /// <summary>
    /// To teach the console a type, give this class a method of the form
    /// <c>private static bool convert(IReadOnlyList&lt;object&gt; parameters, ref int index, out TheType value)</c>.
    /// </summary>
    private static readonly Dictionary<Type, MethodInfo> CustomConversions = typeof(ConsoleTypeConversion)
        .GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
        .Where(method => method.Name == "convert" && method.GetParameters() is [_, _, { IsOut: true }])
        .ToDictionary(method => method.GetParameters()[2].ParameterType.GetElementType()!);

    /// <summary>An array is judged by its elements.</summary>
    public static bool CanConvertTo(Type type)
    {
        type = type.IsArray ? type.GetElementType()! : type;
        try
        {
            if (TypeDescriptor.GetConverter(type).CanConvertFrom(typeof(string)))
            {
                return true;
            }
        }
        catch (Exception exception)
        {
            Log.Info($"Console CanConvertTo exception:{type},{exception.Message}");
        }

        return CustomConversions.ContainsKey(type);
    }

    /// <summary>Converts the parameter at the index, and on success moves the index past it.</summary>
    public static bool ConvertToType(IReadOnlyList<object> parameters, ref int index, Type type, out object? value)
    {
        value = null;
        if (index >= parameters.Count)
        {
            return false;
        }

        value = parameters[index] switch
        {
            string text => FromText(text, type),
            ParameterGroup group when type.IsSZArray => FromGroup(group, type.GetElementType()!),
            _ => null,
        };
        if (value is not null)
        {
            index++;
            return true;
        }

        object?[] call = [parameters, index, null];
        if (CustomConversions.GetValueOrDefault(type)?.Invoke(null, call) is not true)
        {
            return false;
        }

        (index, value) = ((int)call[1]!, call[2]);
        return true;
    }

    private static object? FromText(string text, Type type)
    {
        try
        {
            return TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text);
        }
        catch (Exception exception)
            when (exception is ArgumentException or FormatException or NotSupportedException or OverflowException)
        {
            return null;
        }
    }

    private static Array? FromGroup(ParameterGroup group, Type elementType)
    {
        var values = new List<object?>();
        for (var next = 0; next < group.Count;)
        {
            if (!ConvertToType(group, ref next, elementType, out var value))
            {
                return null;
            }

            values.Add(value);
        }

        var array = Array.CreateInstance(elementType, values.Count);
        values.ToArray().CopyTo(array, 0);
        return array;
    }
}
