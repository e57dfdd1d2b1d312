/*
 * Tests a whole key against a pattern, consuming both from the left after upper-casing them.
 * Elements before the first "%" take one character each; at a "%" the rest of the pattern is
 * tried, by recursion, on every remaining tail of the key.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>LIKE patterns, ignoring case: "%" any run, "_" one character, "[abc]", "[a-c]" or "[^abc]" one of a list.</summary>
internal static class KeyPattern
{
    public static bool Matches(string pattern, string key) => MatchesUpper(pattern.ToUpperInvariant(), key.ToUpperInvariant());

    private static bool MatchesUpper(ReadOnlySpan<char> pattern, ReadOnlySpan<char> key)
    {
        for (; !pattern.IsEmpty && pattern[0] != '%'; key = key[1..])
        {
            // "[abc]" gives 5. With no closing bracket IndexOf gives -1 and the length becomes 1,
            // so the "[" stands for itself.
            var length = pattern[0] == '[' ? Math.Max(pattern.IndexOf(']') + 1, 1) : 1;
            if (key.IsEmpty || !Accepts(pattern[..length], key[0]))
            {
                return false;
            }
            pattern = pattern[length..];
        }
        if (pattern.IsEmpty)
        {
            return key.IsEmpty;
        }
        // The tail may be empty, so "A%" matches "A" as well as "AB".
        for (var skipped = 0; skipped <= key.Length; skipped++)
        {
            if (MatchesUpper(pattern[1..], key[skipped..]))
            {
                return true;
            }
        }
        return false;
    }

    private static bool Accepts(ReadOnlySpan<char> element, char character) => element switch
    {
        ['[', '^', .. var list, ']'] => !IsListed(list, character),
        ['[', .. var list, ']'] => IsListed(list, character),
        _ => element[0] == '_' || element[0] == character,
    };

    private static bool IsListed(ReadOnlySpan<char> list, char character)
    {
        // Only three characters with a dash in the middle form a range, both ends included; "a-cx"
        // is four separate characters.
        return list is [var first, '-', var last] ? character >= first && character <= last : list.Contains(character);
    }
}
