using System.Text;

namespace Zolt.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old content or the new, readable by its owner only.</summary>
public static class SafeFile
{
    private const int ReadChunk = 1 << 16;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var temporary = path + ".tmp";
        if (Directory.Exists(temporary))
        {
            // Only this class writes there, and only for a moment, so whatever is in the way is not anyone's.
            Log.Warning($"A folder was in the way of {temporary} and was set aside as {SetAside(temporary)}.");
        }

        try
        {
            using (var stream = Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Forget(temporary);
            throw;
        }
    }

    /// <summary>Opens a new, empty, owner-only file, for what is streamed rather than replaced.</summary>
    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.Read };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// The file's bytes, or null when there is none. What stands in its place but cannot be read, such as a folder, a
    /// file that this user may not read or one larger than its owner could ever have written, is damage to its owner
    /// like a file that it cannot make sense of.
    /// </summary>
    /// <param name="maxBytes">The most that the file's owner writes. A device with no end is read no further than this.</param>
    /// <exception cref="InvalidDataException">Something is there, but it cannot be read.</exception>
    public static byte[]? ReadBytes(string path, int maxBytes) => Read(path, file => ReadAtMost(file, maxBytes));

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string path, int maxBytes) => Read(path, file =>
    {
        using var reader = new StreamReader(new MemoryStream(ReadAtMost(file, maxBytes)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    });

    /// <summary>Moves a damaged file, or a folder where a file belongs, out of the way without overwriting an earlier one, and says where to.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }

    /// <summary>Keeps a damaged text in a file of its own, as if it had been a file set aside from this path.</summary>
    public static string KeepAside(string path, string text)
    {
        var aside = AsideName(path);
        WriteText(aside, text);
        return aside;
    }

    private static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        if (Directory.Exists(path))
        {
            throw new InvalidDataException($"{path} is a folder.");
        }

        try
        {
            return File.Exists(path) ? read(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Reads one byte past the bound at most, so that what has no end costs no more than a file that is too long.</summary>
    private static byte[] ReadAtMost(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        using var bytes = new MemoryStream();
        var buffer = new byte[Math.Min(maxBytes + 1, ReadChunk)];
        for (int read; bytes.Length <= maxBytes && (read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, maxBytes + 1 - bytes.Length))) > 0;)
        {
            bytes.Write(buffer, 0, read);
        }

        return bytes.Length <= maxBytes ? bytes.ToArray() : throw new InvalidDataException($"{path} is longer than the {maxBytes} bytes that it could hold.");
    }

    /// <summary>Deletes what a failed write left, if it can: the failure of the write is the one worth telling.</summary>
    private static void Forget(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{temporary} was left behind: {exception.Message}");
        }
    }

    private static string AsideName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        return aside;
    }
}
