using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<Texture, uint> m_Ids = [];

    /// <summary>Binds the texture to the active slot, first uploading whatever of it has changed.</summary>
    public void Bind(Texture texture)
    {
        if (!m_Ids.TryGetValue(texture, out var id))
        {
            m_Ids[texture] = id = Upload(texture);
        }
        else if (texture.ChangedRows is var (start, end) && start < end)
        {
            fixed (byte* rows = &texture.Pixels[start * texture.Width * 4])
            {
                Rlgl.UpdateTexture(id, 0, start, texture.Width, end - start, Format, rows);
            }
        }

        texture.ChangedRows = default;
        Rlgl.EnableTexture(id);
    }

    public void FreeDisposed()
    {
        foreach (var (texture, id) in m_Ids)
        {
            if (texture.IsDisposed)
            {
                Rlgl.UnloadTexture(id);
                m_Ids.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var id in m_Ids.Values)
        {
            Rlgl.UnloadTexture(id);
        }

        m_Ids.Clear();
    }

    private static uint Upload(Texture texture)
    {
        uint id;
        fixed (byte* pixels = texture.Pixels)
        {
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        }

        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }
}
