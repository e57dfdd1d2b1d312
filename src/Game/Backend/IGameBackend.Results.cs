using Newtonsoft.Json;

namespace Zolt.Game;

public partial interface IGameBackend
{
    /// <summary>The server's answer to a game action. It may also send numbers that have no name here.</summary>
    enum ResponseCode
    {
        Success = 0,
        UnknownError = 1,
        InsufficientFunds = 100,
        InsufficientGearShards = 101,
        InvalidCharacter = 200,
        InvalidGearSelection = 201,
        DuplicateTransaction = 300,
    }

    /// <summary>The outcome of a purchase. A refused one has no rewards and no environment.</summary>
    readonly record struct PurchaseResult(
        ResponseCode ResponseCode, List<RewardData>? Rewards, string? AppStoreEnvironment, bool RefreshStorefront)
    {
        public static PurchaseResult Success(List<RewardData>? rewards, string? environment, bool refreshStorefront) =>
            new(ResponseCode.Success, rewards, environment, refreshStorefront);

        public static PurchaseResult Failure(ResponseCode responseCode) => new(responseCode, null, null, false);
    }

    /// <summary>What the server answers to a valid receipt.</summary>
    sealed class PurchaseResponsePayload
    {
        [JsonProperty("rewards")]
        [JsonConverter(typeof(GenericListConverter<RewardData, RewardData.JsonConverter>))]
        public List<RewardData> Rewards { get; init; } = [];

        [JsonProperty("environment")]
        public string? AppStoreEnvironment { get; init; }

        [JsonProperty("refresh_storefront")]
        public bool RefreshStorefront { get; init; }
    }
}
