using System.Text;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Platforms;

namespace Zolt.Game;

/// <summary>
/// The interpreter's usual platform under another name. Asked for its name, the usual one first finds out whether
/// code can be compiled at run time by compiling an expression tree, which loads the expression and emit libraries
/// into the process for good. This one knows the answer: the game always runs where the JIT does.
/// </summary>
internal sealed class LuaPlatform : IPlatformAccessor
{
    private readonly DotNetCorePlatformAccessor m_Usual = new();

    /// <summary>What the usual platform calls itself here, which the scripts can read as _MOONSHARP.platform.</summary>
    public string GetPlatformName() => "core.dotnet.clr4.netcore";

    public bool IsRunningOnAOT() => false;

    public CoreModules FilterSupportedCoreModules(CoreModules modules) => m_Usual.FilterSupportedCoreModules(modules);

    public string GetEnvironmentVariable(string name) => m_Usual.GetEnvironmentVariable(name);

    public void DefaultPrint(string content) => m_Usual.DefaultPrint(content);

    public string DefaultInput(string prompt) => m_Usual.DefaultInput(prompt);

    public Stream IO_OpenFile(Script script, string filename, Encoding encoding, string mode) =>
        m_Usual.IO_OpenFile(script, filename, encoding, mode);

    public Stream IO_GetStandardStream(StandardFileType type) => m_Usual.IO_GetStandardStream(type);

    public string IO_OS_GetTempFilename() => m_Usual.IO_OS_GetTempFilename();

    public void OS_ExitFast(int exitCode) => m_Usual.OS_ExitFast(exitCode);

    public bool OS_FileExists(string file) => m_Usual.OS_FileExists(file);

    public void OS_FileDelete(string file) => m_Usual.OS_FileDelete(file);

    public void OS_FileMove(string source, string destination) => m_Usual.OS_FileMove(source, destination);

    public int OS_Execute(string commandLine) => m_Usual.OS_Execute(commandLine);
}
