using System.IO.Compression;
using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>Reads an ordinary file, or an entry of a ZIP archive named as "jar:file://archive!/entry".</summary>
public static class FileWithJarSupport
{
    public const string DebugChannel = "io.filewithjarsupport";
    public const string JAR_PROTOCOL = "jar:file://";

    public static bool Exists(string path)
    {
        var (file, entryName) = Split(path);
        if (entryName == null)
        {
            return File.Exists(file);
        }
        if (!File.Exists(file))
        {
            DebugLog.TraceFormat(DebugChannel, "zipPath exists=false: '{0}'", file);
            return false;
        }
        try
        {
            using var archive = ZipFile.OpenRead(file);
            return archive.GetEntry(entryName) != null;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            throw;
        }
    }

    public static byte[] ReadAllBytes(string path)
    {
        var (file, entryName) = Split(path);
        if (entryName == null)
        {
            return File.ReadAllBytes(file);
        }
        using var archive = File.Exists(file) ? ZipFile.OpenRead(file) : throw new FileNotFoundException();
        var entry = archive.GetEntry(entryName) ?? throw new FileNotFoundException();
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadAllText(string path) => ReadAllText(path, Encoding.Default);

    public static string ReadAllText(string path, Encoding encoding) => encoding.GetString(ReadAllBytes(path));

    private static (string File, string? EntryName) Split(string path)
    {
        if (!path.StartsWith(JAR_PROTOCOL, StringComparison.Ordinal))
        {
            return (path, null);
        }
        return path[JAR_PROTOCOL.Length..].Split('!') switch
        {
            [var file] => (file, null),
            [var archive, var entry] => (archive, entry.TrimStart('/')),
            _ => throw new ArgumentException("An archive path holds at most one \"!\".", nameof(path)),
        };
    }
}
