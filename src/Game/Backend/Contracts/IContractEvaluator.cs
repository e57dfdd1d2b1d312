namespace Zolt.Game;

/// <summary>Checks a contract's conditions against facts about the player.</summary>
public interface IContractEvaluator
{
    ContractCheckResult EvaluateContract(Contract contract, object source, FlagTable? flags);
}
