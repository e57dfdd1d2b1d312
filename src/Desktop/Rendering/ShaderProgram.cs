using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>A vertex and a fragment shader from <c>assets/shaders</c>, linked.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Include = "#include ";

    private readonly Dictionary<string, int> m_Locations = [];
    private readonly Shader m_Shader;

    /// <summary>Loads <paramref name="name"/>.vs and <paramref name="name"/>.fs, each with these macros defined.</summary>
    public ShaderProgram(string name, params (string Name, int Value)[] macros)
    {
        m_Shader = Raylib.LoadShaderFromMemory(Source(name + ".vs", macros), Source(name + ".fs", macros));
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new LaunchException($"The graphics driver refused Zolt's {name} shader.");
        }
    }

    /// <summary>Sets a uniform of the program in use.</summary>
    public static void Set(int location, Vector2 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);

    public static void Set(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    public static void Set(int location, Vector4 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);

    /// <summary>The shader gets the matrix as .NET has it, to multiply a row vector by.</summary>
    public static void Set(int location, Matrix4x4 value) => Rlgl.SetUniformMatrix(location, value);

    public int Location(string uniform) => m_Locations.TryGetValue(uniform, out var location)
        ? location
        : m_Locations[uniform] = Raylib.GetShaderLocation(m_Shader, uniform);

    public void Use() => Rlgl.EnableShader(m_Shader.Id);

    public void Dispose() => Raylib.UnloadShader(m_Shader);

    /// <summary>GLSL has no includes of its own, and wants its version line before any macro.</summary>
    private static string Source(string file, params (string Name, int Value)[] macros)
    {
        var lines = File.ReadLines(Path.Combine(Device.AssetsFolder, "shaders", file))
            .Select(line => line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..].Trim('"')) : line)
            .ToList();
        lines.InsertRange(1, macros.Select(macro => $"#define {macro.Name} {macro.Value}"));
        return string.Join('\n', lines);
    }
}
