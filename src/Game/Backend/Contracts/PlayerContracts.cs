namespace Zolt.Game;

/// <summary>Checks contracts for the signed-in player, in the same way for every backend.</summary>
public static class PlayerContracts
{
    /// <summary>Whether the player meets the requirements; true when there are none.</summary>
    public static bool IsMet(this Contract? contract) =>
        contract == null || GameServices.GameBackend.EvaluateContract(contract, null).Pass;

    /// <summary>Gathers the facts about the player and the mainline character, and hands them to the evaluator.</summary>
    public static ContractCheckResult EvaluateForPlayer(this IContractEvaluator evaluator, Contract? contract, EventDefinition? context)
    {
        if (contract is not { Count: > 0 } || GameServices.GameBackend.PlayerData() is not { AreRequirementsRemoved: false } player)
        {
            return new ContractCheckResult(true, []);
        }

        var flags = FlagTable.Merge(player.Flags, player.MainlineCharacter.Flags);
        return evaluator.EvaluateContract(contract, GatherFacts(player, context), flags);
    }

    private static Dictionary<string, object> GatherFacts(PlayerData player, EventDefinition? context)
    {
        var character = player.MainlineCharacter;
        var facts = new Dictionary<string, object>
        {
            ["power_level"] = character.Stats.PowerLevel,
            ["stats"] = new Dictionary<string, int>(character.Stats.Attributes),
            ["dev_account_flag"] = player.DeveloperFlag,
            ["client_version"] = BuildInformation.BundleVersionShortInteger,
        };
        if (context != null && character.TryGetEventProgression<CupsEventProgression>(context.Id, out var cups))
        {
            facts["stars"] = cups.TotalStars();
        }

        return facts;
    }
}
