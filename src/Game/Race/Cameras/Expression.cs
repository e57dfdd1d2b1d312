/*
 * Turns a short text formula into a number. ParseSplit cuts the text into tokens, RecurseParse
 * folds them into a tree of values and formulas, and Parse works that tree out from the leaves up.
 * One index runs by reference through the nested calls, so a bracketed operand leaves its caller
 * just past the closing bracket.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zolt.Game;

/// <summary>
/// A sum over named measures, worked out from left to right: "Left+Width*2" doubles the sum. A minus before digits
/// belongs to the number, so a constant is subtracted as "Right+-2".
/// </summary>
public abstract partial class Expression
{
    public abstract float Parse();

    public static float ParseSplit(string input, IReadOnlyDictionary<string, float> sizeMap)
    {
        var index = 0;
        // The pattern is one capturing group, so Split returns the tokens themselves, and the
        // empty pieces between neighbours are dropped. Without a token there is no tree and the
        // result is 0.
        return RecurseParse(ref index, [.. Tokens().Split(input).Where(token => token.Length > 0)], sizeMap, null)?.Parse() ?? 0;
    }

    private static Expression? RecurseParse(
        ref int index, List<string> split, IReadOnlyDictionary<string, float> sizeMap, Expression? lastExpression)
    {
        while (index < split.Count)
        {
            GetValues(split, index++, sizeMap, out var value, out var op);
            if (op == ")")
            {
                break;
            }

            // An operator takes everything read so far as its left side: with Left 1 and Width 3,
            // Left+Width*2 gives 8, while Left+(Width*2) gives 7.
            lastExpression = op switch
            {
                "" => new ExpressionValue(value),
                "(" => new ExpressionFormula(lastExpression, RecurseParse(ref index, split, sizeMap, null), op),
                _ => new ExpressionFormula(lastExpression, ReadOperand(ref index, split, sizeMap), op),
            };
        }

        return lastExpression;
    }

    private static Expression? ReadOperand(ref int index, List<string> split, IReadOnlyDictionary<string, float> sizeMap)
    {
        GetValues(split, index++, sizeMap, out var value, out var op);
        return op.Length == 0 ? new ExpressionValue(value) : RecurseParse(ref index, split, sizeMap, null);
    }

    /// <summary>The operator is empty for a value, and past the end.</summary>
    private static void GetValues(List<string> split, int i, IReadOnlyDictionary<string, float> sizeMap, out float value, out string op)
    {
        value = 0;
        // Reading past the end yields the value 0, so a trailing plus adds nothing. The invariant
        // culture keeps the point as decimal sign on every device.
        var isValue = i >= split.Count
            || sizeMap.TryGetValue(split[i], out value)
            || float.TryParse(split[i], NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        op = isValue ? "" : split[i];
    }

    /// <summary>
    /// Decimals are tried before whole numbers, or 1.5 would split into 1 and .5.
    /// </summary>
    [GeneratedRegex(@"([-]?\d*\.\d+|[-]?\d+|[a-zA-Z_]\w*|[\+\-\*\/\(\)])")]
    private static partial Regex Tokens();

    private sealed class ExpressionValue(float value) : Expression
    {
        public override float Parse() => value;
    }

    private sealed class ExpressionFormula(Expression? left, Expression? right, string op) : Expression
    {
        public override float Parse()
        {
            // A missing side counts as 0, and a divisor of 0 is taken as 1, so 6/0 gives 6.
            var (a, b) = (left?.Parse() ?? 0, right?.Parse() ?? 0);
            return op switch
            {
                "+" => a + b,
                "-" => a - b,
                "*" => a * b,
                "/" => a / (b == 0 ? 1 : b),
                _ => a,
            };
        }
    }
}
