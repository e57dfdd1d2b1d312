/*
 * Turns a JSON object into a RewardData or, when it has a "list", a RewardDataContainer whose
 * items pass through the same Read. Missing texts get defaults and an unknown rarity is only
 * logged, but a malformed number or a wrong token type throws and ends the whole read.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

public partial class RewardData
{
    /// <summary>Reads a reward, as a container when it has a "list". Numbers may come as texts.</summary>
    public sealed class JsonConverter : JsonTreeReader<RewardData>
    {
        protected override RewardData Read(JToken json)
        {
            if (json is not JObject)
            {
                throw new FormatException("Unexpected token!");
            }

            var type = json.Text("type") ?? "";
            var id = json.Text("id") ?? "";
            var rarity = ParseRarity(json.Text("rarity"));
            var source = json.Text("source") ?? UnknownSource;
            var amount = ParseInteger(json.Text("amount")) ?? 0;
            // Absent balances stay null, unlike the amount, which becomes 0.
            var previousBalance = ParseInteger(json.Text("previous_balance"));
            var newBalance = ParseInteger(json.Text("new_balance"));
            var info = json["info"] is { Type: not JTokenType.Null } infoJson ? GameJson.Read<Info>(infoJson) : null;
            // A container takes no amount, balances or info from the JSON; its constructor sets
            // the amount to 1.
            return json["list"] is { Type: not JTokenType.Null } list
                ? new RewardDataContainer(ReadList(list), type, id, rarity, source)
                : new RewardData(type, id, amount, rarity, source, previousBalance, newBalance, info);
        }

        /// <summary>
        /// Text such as "2.5" or "" throws a FormatException, and a number beyond int an
        /// OverflowException.
        /// </summary>
        private static int? ParseInteger(string? text) => text == null ? null : int.Parse(text, CultureInfo.InvariantCulture);

        private static eRarity ParseRarity(string? text)
        {
            if (text == null)
            {
                return eRarity.None;
            }

            // TryParse also accepts numbers, so "3" gives Rare, while "9" parses but is rejected
            // by IsDefined.
            if (Enum.TryParse<eRarity>(text, ignoreCase: true, out var rarity) && Enum.IsDefined(rarity))
            {
                return rarity;
            }

            Log.Error("Failed to parse rarity " + text);
            return eRarity.None;
        }

        /// <summary>
        /// Null items are dropped, and calling Read for the others lets containers nest.
        /// </summary>
        private List<RewardData> ReadList(JToken list) => list is JArray
            ? [.. list.Where(item => item.Type != JTokenType.Null).Select(Read)]
            : throw new FormatException("Unexpected token!");
    }
}
