using System.Text.RegularExpressions;

namespace Tolvenak.Common.Runtime;

/// <summary>Reads the query of a link.</summary>
public static partial class UriExtensions
{
    /// <summary>The name and value pairs, not percent-decoded. A repeated name is an <see cref="ArgumentException"/>.</summary>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri uri)
    {
        return QueryPair().Matches(uri.PathAndQuery).ToDictionary(pair => pair.Groups[1].Value, pair => pair.Groups[2].Value);
    }

    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex QueryPair();
}
