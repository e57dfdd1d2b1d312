namespace Zolt.Engine;

/// <summary>Premultiplied RGBA pixels, top row first. The host keeps a copy on the graphics card in step with them.</summary>
public sealed class Texture : IDisposable
{
    private static int s_LiveCount;

    public Texture(int width, int height, bool repeats = false)
    {
        (Width, Height, Repeats) = (width, height, repeats);
        Pixels = new byte[width * height * 4];
        ChangedRows = (0, height);
        Interlocked.Increment(ref s_LiveCount);
    }

    public static int LiveCount => s_LiveCount;

    public int Width { get; }

    public int Height { get; }

    public bool Repeats { get; }

    public byte[] Pixels { get; }

    /// <summary>The rows to upload again, end excluded. The host empties it once it has.</summary>
    public (int Start, int End) ChangedRows { get; set; }

    /// <summary>Tells the host to free its copy.</summary>
    public bool IsDisposed { get; private set; }

    public void MarkChanged(int startRow, int endRow) => ChangedRows = ChangedRows.Start == ChangedRows.End
        ? (startRow, endRow)
        : (Math.Min(ChangedRows.Start, startRow), Math.Max(ChangedRows.End, endRow));

    public void Dispose()
    {
        if (!IsDisposed)
        {
            IsDisposed = true;
            Interlocked.Decrement(ref s_LiveCount);
        }
    }
}
