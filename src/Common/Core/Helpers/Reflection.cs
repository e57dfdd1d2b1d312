using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tolvenak.Common.Runtime;

/// <summary>Finds types that the configuration names.</summary>
public static class Reflection
{
    /// <summary>The first type with that short name in any loaded assembly.</summary>
    public static bool TryGetTypeByName(string typeName, [NotNullWhen(true)] out Type? type)
    {
        type = AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).FirstOrDefault(each => each.Name == typeName);
        return type != null;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
