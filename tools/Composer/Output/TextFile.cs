namespace Composer.Output;

/// <summary>Writes lines the same way on every system, so that an unchanged score leaves no change to commit.</summary>
internal static class TextFile
{
    public static void Write(string path, IEnumerable<string> lines) => File.WriteAllText(path, string.Join('\n', lines) + '\n');
}
