/*
 * Checks how the client picks the identity it signs in with, and what it makes of the account it
 * gets back. The constructor stores a device id and sets up a session before each case. The
 * provider tests wrap the shared DeviceOnly factory, which offers a provider for the device
 * platform and null for any other, so a null identity shows that nothing was passed on. The
 * account test works on AccountData alone.
 */
namespace Zolt.Game.Tests;

public sealed class AuthenticationTests : ModelTest
{
    public AuthenticationTests()
    {
        // The stored value is JSON text, quotes included; the tests read it back as the bare
        // this-device.
        Preferences.SetString("device_id", "\"this-device\"");
        GameServiceRegistry.Register(new GameSession());
        GameServices.GameSession.Setup();
    }

    [Theory]
    [InlineData("{}", null, null)]
    [InlineData("""{"Authentication": 3}""", null, null)]
    [InlineData("""{"Authentication": {"platform": "Device", "token": ""}}""", AuthenticationPlatform.Device, "this-device")]
    [InlineData("""{"Authentication": {"platform": "Device", "token": "other"}}""", AuthenticationPlatform.Device, "other")]
    [InlineData("""{"Authentication": {"platform": "Tolvenak", "token": "t"}}""", AuthenticationPlatform.Tolvenak, "t")]
    public void TheConfigurationCanNameTheIdentity(string settings, AuthenticationPlatform? platform, string? token)
    {
        GivenSettings(settings);

        // With an empty token the device platform falls through to DeviceOnly, which supplies
        // this-device. A token in the settings is used as it stands, even for a platform that
        // DeviceOnly does not serve.
        var identity = Host.Await(new AuthenticationDataProvider_ConfigurationOverride(DeviceOnly).RequestAuthenticationData());

        Assert.Equal((platform, token), (identity?.Platform, identity?.Token));
    }

    [Fact]
    public void OnlyThePlatformIsRememberedAndItIsAskedAfresh()
    {
        var previous = new AuthenticationDataProvider_PreviousPlatform(DeviceOnly);
        Assert.Null(Host.Await(previous.RequestAuthenticationData()));

        Host.Await(AuthenticationDataProvider_PreviousPlatform.RememberAsync(AuthenticationData.GameCenter("p", "url", "sig", "salt", 1)));
        Assert.Equal("""{"platform":"GameCenter","token":null,"metadata":null}""", Preferences.GetString("authentication_data"));
        // GameCenter is remembered, but DeviceOnly has no provider for it, so the answer is still
        // null.
        Assert.Null(Host.Await(previous.RequestAuthenticationData()));

        // The token "stale" is dropped on saving; the device provider is asked again and gives the
        // current id.
        Host.Await(AuthenticationDataProvider_PreviousPlatform.RememberAsync(AuthenticationData.Device("stale")));
        Assert.Equal("this-device", Host.Await(previous.RequestAuthenticationData())?.Token);
    }

    [Theory]
    [InlineData("this-device", "g", 2)]
    [InlineData("another-device", "", 0)]
    public void AnAccountCountsThisDeviceAndItsPlatformIds(string deviceId, string googleId, int linked)
    {
        // The client library keeps its account class to itself, so the library's own reader has to make one.
        var type = typeof(Nakama.IApiAccount).Assembly.GetTypes().Single(candidate => candidate.Name == "ApiAccount");
        // The space between the last two braces keeps them from reading as the end of an
        // interpolation.
        var json = $$"""
            {"devices": [{"id": "{{deviceId}}"}], "user": {"google_id": "{{googleId}}", "create_time": "1970-01-02T00:00:00Z"} }
            """;
        var account = typeof(Nakama.TinyJson.JsonParser).GetMethod("FromJson")?.MakeGenericMethod(type).Invoke(null, [json]);

        var data = new AccountData("u", "n", (Nakama.IApiAccount?)account, "SE");

        // The first case counts 2: the matching device and the Google id. In the second, another
        // device and an empty id count for nothing.
        Assert.Equal(
            (linked, DateTime.UnixEpoch.AddDays(1), "SE"),
            (data.GetAuthenticationPlatformLinkedCount(), data.CreateTime, data.CountryCode));
        // Without an account even the country passed in is dropped.
        Assert.True(new AccountData("u", "n", null, "SE") is { CountryCode: null } offline && !offline.IsAnyAuthenticationPlatformLinked());
    }

    private static IAuthenticationDataProvider? DeviceOnly(AuthenticationPlatform platform) =>
        platform == AuthenticationPlatform.Device ? new AuthenticationDataProvider_Device() : null;
}
