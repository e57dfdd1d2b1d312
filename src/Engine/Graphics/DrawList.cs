using System.Runtime.InteropServices;

namespace Zolt.Engine;

/// <summary>A frame's picture, back to front. The host keeps one and has it refilled for every frame it draws.</summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> m_Vertices = [];
    private readonly List<DrawCommand> m_Commands = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(m_Commands);

    /// <summary>The clip rectangle of what is added next, in window pixels.</summary>
    public Rect Clip { get; set; }

    public void Clear()
    {
        m_Vertices.Clear();
        m_Commands.Clear();
        Clip = Screen.Viewport;
    }

    public void AddTriangles(Texture texture, params ReadOnlySpan<DrawVertex> vertices) => AddTriangles(texture, opaque: false, vertices);

    /// <summary>Opaque triangles are those whose every sample, texture and colour, has full alpha.</summary>
    public void AddTriangles(Texture texture, bool opaque, params ReadOnlySpan<DrawVertex> vertices)
    {
        if (m_Commands.Count > 0 && m_Commands[^1] is var last && last.Texture == texture && last.Clip == Clip && last.Opaque == opaque)
        {
            m_Commands[^1] = last with { VertexCount = last.VertexCount + vertices.Length };
        }
        else
        {
            m_Commands.Add(new DrawCommand(Clip, texture, m_Vertices.Count, vertices.Length, null, opaque));
        }

        m_Vertices.AddRange(vertices);
    }

    public void AddPass(IDrawPass pass) => m_Commands.Add(new DrawCommand(Clip, null, 0, 0, pass));
}
