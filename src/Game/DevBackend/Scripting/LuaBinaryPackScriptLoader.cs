/*
 * Serves Lua scripts from an archive in memory. Open reads the pack and joins the pass phrase, the
 * constructor deciphers the bytes, and the interpreter then looks up and loads entries by name.
 */
using System.IO.Compression;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game;

/// <summary>Loads scripts from an enciphered ZIP archive, which it keeps deciphered in memory.</summary>
public sealed class LuaBinaryPackScriptLoader : ScriptLoaderBase
{
    /// <summary>
    /// Must stay open as long as the archive, which reads its entries from this stream on demand.
    /// </summary>
    private readonly MemoryStream m_BinaryPackStream;
    private readonly ZipArchive m_ZipStream;

    public LuaBinaryPackScriptLoader(byte[] encryptedPack, string passPhrase)
    {
        m_BinaryPackStream = new MemoryStream(Encryption.DecryptBytes(passPhrase, encryptedPack));
        m_ZipStream = new ZipArchive(m_BinaryPackStream, ZipArchiveMode.Read);
    }

    /// <summary>Opens one of the packs that the build made.</summary>
    public static LuaBinaryPackScriptLoader Open(string path) =>
        new(FileWithJarSupport.ReadAllBytes(path), ScriptPackPassPhrase.Join());

    /// <summary>
    /// Entry names are compared exactly, case included.
    /// </summary>
    public override bool ScriptFileExists(string name) => m_ZipStream.GetEntry(name) != null;

    public override object LoadFile(string file, Table globalContext)
    {
        var entry = m_ZipStream.GetEntry(file) ?? throw new FileNotFoundException($"The pack has no script {file}.", file);
        using var stream = entry.Open();
        // Length is the unpacked size. An inflating stream may return less than asked for, hence
        // ReadExactly.
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
