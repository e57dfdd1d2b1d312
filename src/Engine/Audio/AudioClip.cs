using System.Buffers.Binary;

namespace Zolt.Engine;

/// <summary>A sound of the assets folder. The engine knows only its length; the samples are the host's business.</summary>
public sealed record AudioClip(string Name, float Seconds)
{
    private const int HeaderSize = 44;
    private const int ByteRateOffset = 28;

    public string FilePath => PathOf(Name);

    /// <exception cref="IOException">The build made no sound of that name.</exception>
    public static AudioClip Load(string name)
    {
        using var file = File.OpenRead(PathOf(name));
        Span<byte> header = stackalloc byte[HeaderSize];
        file.ReadExactly(header);
        float bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(header[ByteRateOffset..]);
        return new AudioClip(name, (file.Length - HeaderSize) / bytesPerSecond);
    }

    private static string PathOf(string name) => Path.Combine(Device.AssetsFolder, "audio", name + ".wav");
}
