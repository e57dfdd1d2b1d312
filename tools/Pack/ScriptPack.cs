/*
 * Builds the ZIP wholly in memory, then enciphers it with the pass phrase and writes only the
 * result to disk.
 */
using System.IO.Compression;
using Tolvenak.Common.Runtime;

namespace Zolt.Pack;

/// <summary>Packs a folder of Lua scripts into an enciphered ZIP archive.</summary>
internal static class ScriptPack
{
    public static void Write(string folder, string file, string passPhrase)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes its central directory, so this block must close before the
        // bytes are read; leaveOpen keeps the stream usable.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var script in Directory.GetFiles(folder, "*.lua", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                archive.CreateEntryFromFile(script, Path.GetRelativePath(folder, script).Replace('\\', '/'));
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, Encryption.EncryptBytes(passPhrase, bytes.ToArray()));
    }
}
