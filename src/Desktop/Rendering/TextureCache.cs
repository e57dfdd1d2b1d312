using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>The graphics card's copies of the engine's textures.</summary>
internal sealed unsafe class TextureCache(FrameCounter counter) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Zeros that clear a new texture a strip at a time; even the widest texture a card takes fits in a few rows.
    private const int ClearingBytes = 256 * 1024;

    private readonly Dictionary<Texture, uint> m_Ids = [];
    private byte[]? m_Zeros;
    private uint m_Bound;

    /// <summary>Binds the texture to the active slot, first copying whatever has been written into it.</summary>
    public void Bind(Texture texture)
    {
        if (!m_Ids.TryGetValue(texture, out var id))
        {
            m_Ids[texture] = id = texture.KeepsPixels ? UploadPixels(texture) : UploadClear(texture);
            m_Bound = 0;
        }

        // Copying binds the texture for the while, and may leave none bound.
        while (texture.TryTakeWrite(out var write))
        {
            using (write)
            {
                Rlgl.UpdateTexture(id, write.X, write.Y, write.Width, write.Height, Format, (void*)write.Pixels);
            }

            m_Bound = 0;
        }

        if (id != m_Bound)
        {
            Rlgl.EnableTexture(m_Bound = id);
            counter.TextureSwitch();
        }
    }

    /// <summary>Frees the copies of disposed textures, and forgets the binding, which others may change between frames.</summary>
    public void EndFrame()
    {
        m_Bound = 0;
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

    private static uint UploadPixels(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            return Load(texture, pixels);
        }
    }

    /// <summary>
    /// A new texture's contents are undefined, and a write-only one must start transparent: the atlas counts on clear
    /// gutters between its pictures.
    /// </summary>
    private uint UploadClear(Texture texture)
    {
        var id = Load(texture, null);
        m_Zeros ??= new byte[ClearingBytes];
        var rows = Math.Max(1, ClearingBytes / (texture.Width * 4));
        fixed (byte* zeros = m_Zeros)
        {
            for (var y = 0; y < texture.Height; y += rows)
            {
                Rlgl.UpdateTexture(id, 0, y, texture.Width, Math.Min(rows, texture.Height - y), Format, zeros);
            }
        }

        return id;
    }

    private static uint Load(Texture texture, byte* pixels)
    {
        var id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        var wrap = texture.Repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return id;
    }
}
