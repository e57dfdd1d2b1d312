using System.Text;

namespace Zolt.Engine;

/// <summary>Writes files so that a kill at any moment leaves the old content or the new, readable by its owner only.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        var temporary = path + ".tmp";
        using (var stream = Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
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

    /// <summary>Moves a damaged file out of the way without overwriting an earlier one, and says where to.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Keeps a damaged text in a file of its own, as if it had been a file set aside from this path.</summary>
    public static string KeepAside(string path, string text)
    {
        var aside = AsideName(path);
        WriteText(aside, text);
        return aside;
    }

    private static string AsideName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.damaged{number}";
        }

        return aside;
    }
}
