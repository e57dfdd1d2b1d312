using System.Reflection;

namespace Zolt.Game;

/// <summary>The key of the script packs. The build setting of the same name is stored in halves, and joined only for use.</summary>
internal static class ScriptPackPassPhrase
{
    public static string Join() => Dummy01.Fragment + Dummy02.Fragment;

    public static string ReadFragment(string name) =>
        typeof(ScriptPackPassPhrase).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .First(entry => entry.Key == name).Value ?? "";
}

/// <summary>The first half of the pass phrase.</summary>
internal static class Dummy01
{
    public static string Fragment => ScriptPackPassPhrase.ReadFragment(nameof(Dummy01));
}

/// <summary>The second half of the pass phrase.</summary>
internal static class Dummy02
{
    public static string Fragment => ScriptPackPassPhrase.ReadFragment(nameof(Dummy02));
}
