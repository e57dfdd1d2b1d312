/*
 * Walks one sign-in provider through being signed out, signed in, refused a server code and
 * broken. An identity comes back only in the second state.
 */
namespace Zolt.Game.Tests;

public sealed class GamesSignInTests
{
    [Fact]
    public void OnlyASignedInPlayerWithACodeHasAnIdentity()
    {
        using var rig = new ServicesRig();
        var provider = ServicesRig.Start(new GooglePlayGamesWrapperService());
        var service = StandIns.GamesSignIn;
        AuthenticationData? Request() => rig.Host.Await(provider.RequestAuthenticationData());
        Assert.Null(Request());

        service.Account = "ada";
        var identity = Request();
        Assert.Equal((AuthenticationPlatform.GooglePlayGames, "test-code-ada"), (identity?.Platform, identity?.Token));

        service.RefusesServerAccess = true;
        Assert.Null(Request());

        service.Failure = new IOException("the games service is missing");
        Assert.Null(Request());
        Assert.Single(rig.Host.Errors);
        // The four requests activate the service just once, and the code never gets into the log.
        Assert.Equal((1, false, 0), (service.Activations, service.DebugLogEnabled, rig.TimesLogged("test-code-ada")));
    }
}
