namespace Tolvenak.Common.Runtime;

/// <summary>Whether a contract is met, and the result of each of its conditions in order.</summary>
public sealed class ContractCheckResult(bool pass, List<ConditionCheckResult> conditions)
{
    public bool Pass { get; set; } = pass;

    public List<ConditionCheckResult> Conditions { get; set; } = conditions;
}
