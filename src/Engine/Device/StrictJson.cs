using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Engine;

/// <summary>
/// Reads standard JSON only. Left to itself, the reader also takes comments, single quotes, bare names, trailing
/// commas, NaN, hexadecimal and octal numbers, and quietly replaces an escaped half of a surrogate pair; a text that
/// needs any of these is damaged, not a record to guess at.
/// </summary>
public static class StrictJson
{
    private static readonly JsonLoadSettings s_Load = new() { LineInfoHandling = LineInfoHandling.Ignore };

    private static readonly JsonLoadSettings s_LoadNamesOnce = new()
    {
        LineInfoHandling = LineInfoHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    /// <summary>The text's one value. Texts that look like dates stay texts, and every number is a double or an integer.</summary>
    /// <param name="namesOnce">
    /// Refuses an object that names a member twice, of which the reader would keep the last: in a record that only this
    /// program writes, two of a member are damage, and which one was meant cannot be told.
    /// </param>
    /// <exception cref="JsonReaderException">The text is not sound JSON.</exception>
    public static JToken Parse(string json, bool namesOnce = false)
    {
        Scan(json);
        using var reader = new Reader(json);
        var value = JToken.ReadFrom(reader, namesOnce ? s_LoadNamesOnce : s_Load);
        return reader.Read() ? throw new JsonReaderException("There is more after the JSON value.") : value;
    }

    /// <summary>Finds, in one pass, what the reader would let through but cannot tell from its tokens.</summary>
    private static void Scan(string json)
    {
        var inText = false;
        for (var at = 0; at < json.Length; at++)
        {
            var character = json[at];
            if (char.IsSurrogate(character))
            {
                Require(char.IsSurrogatePair(json, at), at, "half of a surrogate pair");
                at++;
            }
            else if (inText)
            {
                Require(character >= ' ', at, "a control character in a text");
                inText = character != '"';
                if (character == '\\')
                {
                    at = SkipEscape(json, at);
                }
            }
            else if (character == '"')
            {
                inText = true;
            }
            else if (character == ',')
            {
                var next = json.AsSpan(at + 1).TrimStart(" \t\r\n");
                Require(next.IsEmpty || next[0] is not ('}' or ']'), at, "a comma before the end");
            }
            else if (character is '-' or '.' or (>= '0' and <= '9'))
            {
                // The run takes in letters too, so that 0x1F or -Infinity is judged whole.
                var end = at;
                while (end < json.Length && (char.IsAsciiLetterOrDigit(json[end]) || json[end] is '+' or '-' or '.'))
                {
                    end++;
                }

                Require(IsNumber(json.AsSpan(at, end - at)), at, "a number that is not written as JSON writes them");
                at = end - 1;
            }
        }
    }

    /// <summary>Where the escape at the backslash ends. An escaped surrogate must be half of an escaped pair.</summary>
    private static int SkipEscape(string json, int at)
    {
        var code = EscapedCode(json, at);
        if (char.IsHighSurrogate(code) && char.IsLowSurrogate(EscapedCode(json, at + 6)))
        {
            return at + 11;
        }

        Require(!char.IsSurrogate(code), at, "an escaped half of a surrogate pair");
        return at + 1;
    }

    private static char EscapedCode(string json, int at) =>
        at + 6 <= json.Length && json[at] == '\\' && json[at + 1] == 'u'
            && ushort.TryParse(json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
            ? (char)code
            : '\0';

    /// <summary>A minus only in front, no leading zeros, digits on both sides of a point, and an exponent with digits.</summary>
    private static bool IsNumber(ReadOnlySpan<char> text)
    {
        var at = text.StartsWith('-') ? 1 : 0;
        var whole = Digits(text, ref at);
        if (whole == 0 || (whole > 1 && text[at - whole] == '0'))
        {
            return false;
        }

        if (at < text.Length && text[at] == '.')
        {
            at++;
            if (Digits(text, ref at) == 0)
            {
                return false;
            }
        }

        if (at < text.Length && text[at] is 'e' or 'E')
        {
            at++;
            if (at < text.Length && text[at] is '+' or '-')
            {
                at++;
            }

            if (Digits(text, ref at) == 0)
            {
                return false;
            }
        }

        return at == text.Length;
    }

    private static int Digits(ReadOnlySpan<char> text, ref int at)
    {
        var start = at;
        while (at < text.Length && char.IsAsciiDigit(text[at]))
        {
            at++;
        }

        return at - start;
    }

    private static void Require(bool sound, int at, string what)
    {
        if (!sound)
        {
            throw new JsonReaderException($"The JSON text has {what} at character {at + 1}.");
        }
    }

    /// <summary>Refuses the tokens that only the reader's leniency makes.</summary>
    private sealed class Reader : JsonTextReader
    {
        public Reader(string json) : base(new StringReader(json)) => DateParseHandling = DateParseHandling.None;

        public override bool Read()
        {
            if (!base.Read())
            {
                return false;
            }

            var unsound = TokenType switch
            {
                JsonToken.PropertyName or JsonToken.String when QuoteChar != '"' => "a name or text out of double quotes",
                JsonToken.Float when Value is not double number || !double.IsFinite(number) => "a number that is not finite",
                JsonToken.Comment => "a comment",
                JsonToken.Undefined => "a missing value",
                JsonToken.StartConstructor => "a constructor",
                _ => null,
            };
            return unsound is null ? true : throw new JsonReaderException($"The JSON text has {unsound} at '{Path}', line {LineNumber}, position {LinePosition}.");
        }
    }
}
