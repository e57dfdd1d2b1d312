namespace Tolvenak.Common.Runtime;

/// <summary>The list form of <see cref="ArrayExtension.Last"/>.</summary>
public static class ListExtension
{
    public static T? Last<T>(List<T>? list) => ArrayExtension.Last(list);
}
