using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Loaders;

namespace Zolt.Game;

/// <summary>Loads scripts from plain files, so that they can be edited without a build.</summary>
public sealed class LuaFileSystemScriptLoader : ScriptLoaderBase
{
    public override bool ScriptFileExists(string name) => FileWithJarSupport.Exists(name);

    public override object LoadFile(string file, Table globalContext) => FileWithJarSupport.ReadAllBytes(file);
}
