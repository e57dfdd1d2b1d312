using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>A vertex and a fragment shader from <c>assets/shaders</c>, linked.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader m_Shader;

    /// <summary>Loads <paramref name="name"/>.vs and <paramref name="name"/>.fs.</summary>
    public ShaderProgram(string name)
    {
        var path = Path.Combine(Device.AssetsFolder, "shaders", name);
        m_Shader = Raylib.LoadShaderFromMemory(File.ReadAllText(path + ".vs"), File.ReadAllText(path + ".fs"));
        if (m_Shader.Id == 0 || m_Shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new LaunchException($"The graphics driver refused Zolt's {name} shader.");
        }
    }

    /// <summary>Sets a uniform of the program in use.</summary>
    public static void Set(int location, Vector2 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);

    public int Location(string uniform) => Raylib.GetShaderLocation(m_Shader, uniform);

    public void Use() => Rlgl.EnableShader(m_Shader.Id);

    public void Dispose() => Raylib.UnloadShader(m_Shader);
}
