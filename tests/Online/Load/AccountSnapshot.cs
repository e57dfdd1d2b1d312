/*
 * Turns the player state's JSON into the few numbers that the load tests compare before and after
 * play. Only the first character is read, and a missing number throws instead of counting as zero.
 */
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>What a load run counts in one account's state, read from the player state that the server sends.</summary>
public sealed record AccountSnapshot(string UserId, int Coins, int Gems, int LadderPoints, int WheelRaces, IReadOnlyDictionary<string, int> GearLevels)
{
    public const string Ladder = "mainline_ovri_ladder";
    public const string Wheel = "lucky_wheel";

    public static AccountSnapshot Read(string? playerState)
    {
        // A null state becomes an empty object, which then throws for want of characters: it never
        // yields a snapshot.
        var state = JObject.Parse(playerState ?? "{}");
        var character = (JObject)state["characters"]![0]!;
        var progression = character["progression"]!;
        var levels = ((JObject)character["gear_progression"]!).Properties()
            .ToDictionary(gear => gear.Name, gear => (int)gear.Value["level"]!);
        return new AccountSnapshot(
            (string)state["uuid"]!,
            (int)state["wallet"]!["coin"]!["value"]!,
            (int)state["wallet"]!["gem"]!["value"]!,
            (int)progression[Ladder]!["current_points"]!,
            (int)progression[Wheel]!["level_iteration"]!,
            levels);
    }
}
