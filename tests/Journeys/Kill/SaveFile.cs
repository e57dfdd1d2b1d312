using Newtonsoft.Json.Linq;

namespace Zolt.Journeys;

/// <summary>Reads the offline backend's save as a player's file manager would: the file on disk, nothing cached.</summary>
public static class SaveFile
{
    public const string Name = "nakama_storage.object";

    /// <summary>The save's objects by address, or null when there is no save. A damaged save throws.</summary>
    public static JObject? Read(string folder)
    {
        var path = Path.Combine(folder, Name);
        return File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : null;
    }

    /// <summary>How many writes the save has taken: each one raises the version of the object written.</summary>
    public static int Writes(string folder) =>
        Read(folder)?.Properties().Sum(entry => entry.Value.Value<int>("version")) ?? 0;

    /// <summary>The player's gems as the rules last saved them.</summary>
    public static int Gems(string folder) =>
        Account(folder)?.SelectToken("value.wallet.gem")?.Value<int>() ?? 0;

    /// <summary>Whether the rules have paid out the store's receipt of this order.</summary>
    public static bool HasPaidOut(string folder, StoreOrder order) =>
        Read(folder)?.Properties().Any(entry => entry.Name.EndsWith($"/receipt_{order.ProductId}_{order.Token}")) ?? false;

    /// <summary>The id of the player's character, which a new account would not share.</summary>
    public static string? Character(string folder) => Account(folder)?.SelectToken("value.character_id")?.Value<string>();

    private static JToken? Account(string folder) =>
        Read(folder)?.Properties().FirstOrDefault(entry => entry.Name.EndsWith("/account"))?.Value;
}
