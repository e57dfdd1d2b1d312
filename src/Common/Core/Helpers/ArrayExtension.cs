namespace Tolvenak.Common.Runtime;

/// <summary>Element picks that give the default, rather than fail, when there is nothing to pick.</summary>
public static class ArrayExtension
{
    public static T? Find<T>(this T[] array, T thingToFind)
    {
        return Array.Find(array, element => EqualityComparer<T>.Default.Equals(element, thingToFind));
    }

    // No extension method, because it would silently take the place of LINQ's Last.
    public static T? Last<T>(IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static T? Random<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? Dice.Pick(list) : default;
}
