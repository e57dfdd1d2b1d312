/*
 * Turns the untyped fact source into a flat table, then judges the contract's conditions one by
 * one against it and the player's flags. EvaluateContract drives this: ReadFacts builds the table,
 * Evaluate picks a comparison by operator, and AreEqual and IsSet handle the cases that are not
 * integer ordering. Nothing is kept between calls.
 */
namespace Zolt.Game;

/// <summary>Evaluates contracts on the device. A key or operator that only the server knows fails just its own condition.</summary>
public sealed class ContractEvaluatorBuiltIn : IContractEvaluator
{
    public const string DebugChannel = "contractevaluator";

    /// <summary>Why a condition fails. It depends only on the operator, so a condition that passed carries one too.</summary>
    public enum ConditionError
    {
        UNKNOWN = 0,
        TYPE_MISMATCH = 1,
        KEY_NOT_FOUND = 2,
        NOT_EQUAL = 3,
        NOT_LESS_THAN = 4,
        NOT_EQUAL_OR_LESS_THAN = 5,
        NOT_GREATER_THAN = 6,
        NOT_EQUAL_OR_GREATER_THAN = 7,
        NOT_IN_RANGE = 8,
        NOT_IN_LIST = 9,
        I_NOT_IMPLEMENTED = 10,
        FLAG_NOT_SET = 11,
        M_NOT_IMPLEMENTED = 12,
    }

    public static IContractEvaluator Create() => new ContractEvaluatorBuiltIn();

    public ContractCheckResult EvaluateContract(Contract contract, object source, FlagTable? flags)
    {
        // The source must be a string-keyed dictionary; another type fails the cast. A condition
        // whose key is not in the flat table gets a null fact instead of an exception.
        var facts = ReadFacts((IReadOnlyDictionary<string, object>)source);
        // Every condition is evaluated, even after one has failed, so the result lists them all in
        // contract order. An empty contract passes.
        var results = contract.ConvertAll(condition => Evaluate(condition, facts.GetValueOrDefault(condition.Key), flags));
        return new ContractCheckResult(results.TrueForAll(result => result.Pass), results);
    }

    private static Dictionary<string, object> ReadFacts(IReadOnlyDictionary<string, object> source)
    {
        // These lookups are strict: a source lacking one of the named entries throws here, before
        // any condition is judged.
        var stats = (IReadOnlyDictionary<string, int>)source["stats"];
        return new Dictionary<string, object>
        {
            ["client_version"] = source["client_version"],
            ["power_level"] = source["power_level"],
            ["dev_account_flag"] = source["dev_account_flag"],
            ["stats.run"] = stats["run"],
            ["stats.climb"] = stats["climb"],
            ["stats.fly"] = stats["fly"],
            ["stats.smash"] = stats["smash"],
        };
    }

    private static ConditionCheckResult Evaluate(Condition condition, object? fact, FlagTable? flags)
    {
        // Null for a missing or non-integer fact. An ordering comparison with null is false, so
        // such a condition fails: power level 10 passes ">=" 10, while an absent key fails it.
        var current = fact as int?;
        var wanted = condition.ParameterAsInteger;
        var (pass, error) = condition.OpCode switch
        {
            ">=" => (current >= wanted, ConditionError.NOT_EQUAL_OR_GREATER_THAN),
            ">" => (current > wanted, ConditionError.NOT_GREATER_THAN),
            "<=" => (current <= wanted, ConditionError.NOT_EQUAL_OR_LESS_THAN),
            "<" => (current < wanted, ConditionError.NOT_LESS_THAN),
            "=" or "==" => (AreEqual(fact, condition), ConditionError.UNKNOWN),
            "!" => (IsSet(condition.ParameterAsFlagIdentifier, flags), ConditionError.FLAG_NOT_SET),
            "i" => (false, ConditionError.I_NOT_IMPLEMENTED),
            "m" => (false, ConditionError.M_NOT_IMPLEMENTED),
            _ => (false, ConditionError.UNKNOWN),
        };
        return ConditionCheckResult.Create(pass, condition.Key, (int)error, condition.Text, current, wanted);
    }

    /// <summary>
    /// The fact's own type decides how the parameter is read, so a flag is compared as a boolean
    /// and a number as an integer. A missing fact equals nothing.
    /// </summary>
    private static bool AreEqual(object? fact, Condition condition) => fact switch
    {
        bool truth => truth == condition.ParameterAsBoolean,
        int number => number == condition.ParameterAsInteger,
        _ => false,
    };

    /// <summary>
    /// The "!" operator passes when the flag is present; it is not a negation. The condition's fact
    /// plays no part, and an incomplete identifier or absent table fails.
    /// </summary>
    private static bool IsSet(FlagIdentifier? identifier, FlagTable? flags) =>
        identifier is { Type: { } type, Flag: { } flag } && flags != null && flags.HasFlag(type, flag);
}
