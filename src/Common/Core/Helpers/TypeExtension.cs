namespace Tolvenak.Common.Runtime;

/// <summary>Type names without their namespace.</summary>
public static class TypeExtension
{
    public static string GetGenericClassName(this Type type) => type.ToString().SplitStringGetLast('.');

    public static string SplitStringGetLast(this string toSplit, char delimiter) => toSplit[(toSplit.LastIndexOf(delimiter) + 1)..];
}
