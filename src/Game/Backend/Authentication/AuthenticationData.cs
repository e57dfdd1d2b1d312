/*
 * Carries one sign-in identity as JSON, built by a factory method that pairs a platform with its
 * proof. Device, GooglePlayGames and Tolvenak fill Token and leave Metadata null, while GameCenter
 * does the reverse.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An identity to sign in with.</summary>
public sealed class AuthenticationData
{
    /// <summary>
    /// The explicit JSON names keep the keys unchanged if a property is renamed.
    /// </summary>
    [JsonProperty("platform")]
    public AuthenticationPlatform Platform { get; init; }

    [JsonProperty("token")]
    public string? Token { get; init; }

    /// <summary>Game Center's identity, which is more than one token.</summary>
    [JsonProperty("metadata")]
    public Dictionary<string, string>? Metadata { get; init; }

    public static AuthenticationData Device(string deviceToken) =>
        new() { Platform = AuthenticationPlatform.Device, Token = deviceToken };

    public static AuthenticationData GooglePlayGames(string serverSideAccessToken) =>
        new() { Platform = AuthenticationPlatform.GooglePlayGames, Token = serverSideAccessToken };

    public static AuthenticationData GameCenter(
        string teamPlayerID, string publicKeyUrl, string signatureBase64, string saltBase64, ulong timestamp)
    {
        // These keys are part of the JSON too, so renaming a parameter must not change them. The
        // timestamp becomes text because the dictionary holds only strings, and the invariant
        // culture keeps it independent of the device's locale.
        var metadata = new Dictionary<string, string>
        {
            ["teamPlayerID"] = teamPlayerID,
            ["publicKeyUrl"] = publicKeyUrl,
            ["signature"] = signatureBase64,
            ["salt"] = saltBase64,
            ["timestamp"] = timestamp.ToString(CultureInfo.InvariantCulture),
        };
        return new AuthenticationData { Platform = AuthenticationPlatform.GameCenter, Metadata = metadata };
    }

    public static AuthenticationData Tolvenak(string pexoToken) =>
        new() { Platform = AuthenticationPlatform.Tolvenak, Token = pexoToken };
}
