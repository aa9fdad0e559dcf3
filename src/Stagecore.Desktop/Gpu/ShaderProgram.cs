using Raylib_cs;

namespace Stagecore.Desktop;

/// <summary>
/// One of the embedded shader files, compiled with some of its switches on. Its values come as two arrays of vectors,
/// so that a draw costs one call: "pass" for what holds for a whole picture and "item" for one surface.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly int passLocation;
    private readonly int itemLocation;

    public ShaderProgram(string name, params string[] switches)
    {
        using var file = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var source = string.Concat(switches.Select(on => $"#define {on}\n")) + file.ReadToEnd();
        shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new PlatformNotSupportedException($"The graphics driver refuses the shader {name} ({string.Join(", ", switches)}).");
        }

        passLocation = Raylib.GetShaderLocation(shader, "pass");
        itemLocation = Raylib.GetShaderLocation(shader, "item");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "second"), 1, ShaderUniformDataType.Int);
    }

    public void Use<T>(in T pass)
        where T : unmanaged
    {
        Rlgl.EnableShader(shader.Id);
        Set(passLocation, pass);
    }

    public void SetItem<T>(in T item)
        where T : unmanaged => Set(itemLocation, item);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Set<T>(int location, in T values)
        where T : unmanaged
    {
        fixed (T* data = &values)
        {
            Rlgl.SetUniform(location, data, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
        }
    }
}
