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

    /// <summary>
    /// An account that no server keeps: the id and the name alone. A game without a server makes its account with this
    /// one, whose signature names none of the server client's types, so that compiling it does not load that library.
    /// </summary>
    public AccountData(string userId, string username) => (UserId, Username) = (userId, username);

    /// <summary>Without a server account only the id and the name are kept, whatever the country.</summary>
    public AccountData(string userId, string username, Nakama.IApiAccount? nakamaAccount, string? countryCode)
        : this(userId, username)
    {
        if (nakamaAccount != null)
        {
            CountryCode = countryCode;
            var user = nakamaAccount.User;
            CreateTime = ParseCreateTime(user.CreateTime);
            DeviceIds = nakamaAccount.Devices.Select(device => device.Id).ToHashSet();
            (AppleId, GameCenterId, GoogleId) = (user.AppleId, user.GamecenterId, user.GoogleId);
        }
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
