using System.Globalization;

namespace Zolt.Game;

/// <summary>The signed-in account and the identities linked to it.</summary>
public sealed class AccountData
{
    private static readonly AuthenticationPlatform[] s_LinkablePlatforms =
    [
        AuthenticationPlatform.Device,
        AuthenticationPlatform.GooglePlayGames,
        AuthenticationPlatform.GameCenter,
        AuthenticationPlatform.Apple,
    ];

    /// <summary>Without a server account only the id and the name are kept.</summary>
    public AccountData(string userId, string username, Nakama.IApiAccount? nakamaAccount, string? countryCode)
    {
        UserId = userId;
        Username = username;
        if (nakamaAccount == null)
        {
            return;
        }

        CountryCode = countryCode;
        (CreateTime, DeviceIds, AppleId, GameCenterId, GoogleId) = Identities(nakamaAccount);
    }

    public string UserId { get; }

    public string Username { get; }

    public DateTime? CreateTime { get; }

    public string? CountryCode { get; }

    public IReadOnlySet<string>? DeviceIds { get; }

    public string? AppleId { get; }

    public string? GameCenterId { get; }

    public string? GoogleId { get; }

    public bool IsAuthenticationPlatformLinked(AuthenticationPlatform platform) => platform switch
    {
        AuthenticationPlatform.Device => DeviceIds != null && DeviceIds.Contains(GameServices.GameSession.DeviceToken),
        AuthenticationPlatform.GooglePlayGames => !string.IsNullOrEmpty(GoogleId),
        AuthenticationPlatform.GameCenter => !string.IsNullOrEmpty(GameCenterId),
        AuthenticationPlatform.Apple => !string.IsNullOrEmpty(AppleId),
        _ => false,
    };

    public int GetAuthenticationPlatformLinkedCount() => s_LinkablePlatforms.Count(IsAuthenticationPlatformLinked);

    public bool IsAnyAuthenticationPlatformLinked() => GetAuthenticationPlatformLinkedCount() > 0;

    /// <summary>
    /// Reads the server's account apart from the constructor, so that a game without a server never loads the server's
    /// client library just to make its account.
    /// </summary>
    private static (DateTime?, IReadOnlySet<string>, string?, string?, string?) Identities(Nakama.IApiAccount account) =>
    (
        ParseCreateTime(account.User.CreateTime),
        account.Devices.Select(device => device.Id).ToHashSet(),
        account.User.AppleId,
        account.User.GamecenterId,
        account.User.GoogleId
    );

    private static DateTime? ParseCreateTime(string? text)
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out var time))
        {
            return time;
        }

        DebugLog.Error("accountdata", "Failed to Parse Account CreateTime");
        return null;
    }
}
