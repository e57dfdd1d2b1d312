/*
 * Takes one device through two accounts to check who is paid for a purchase whose receipt check
 * failed. Each test buys as the owner with that check made to fail, kills the game, swaps the
 * device identity in the preferences file and restarts as the second player. It then swaps back
 * and expects the owner to claim the gems. The store's open orders and the server's call count
 * show between the steps whether anything was paid.
 */
using System.Text.Json;

namespace Zolt.Online;

/// <summary>Two players who take turns on one device, each signing in with a device identity of their own.</summary>
public sealed class SharedDeviceTests
{
    /// <summary>
    /// Has to match the key that the game reads its identity from, or a swap would leave the same
    /// player signed in.
    /// </summary>
    private const string DeviceKey = "device_id";
    /// <summary>
    /// What one coffer adds to the balance; paid twice, it would show as 2500.
    /// </summary>
    private const int CofferGems = 1250;

    [ServerFact]
    public void APurchaseCutShortIsKeptFromTheOtherPlayerWhoIsToldWhyAndPaidOnceToItsOwner()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ExpectError("planned failure");
        game.ExpectError("product is already pending");
        game.ReachMainMenu();
        var (owner, ownerDevice, gems) = (Account(), GameServices.GameSession.DeviceToken, Gems());
        online.Server.Plan("validate_iap_receipt", Fault.ScriptError);
        OrderCoffer(game);
        game.Tap("Buy");
        game.WaitToSee("Purchase Failed");
        game.Kill();

        SignInNextAs(game, "second-player-device-01");
        game.Restart();
        game.SkipOnboardingWhileLoading();
        game.WaitFor<State_MainMenu>();
        // The game runs on first, so that a claim offered late would still be caught by the checks
        // below.
        game.Run(25);
        Assert.NotEqual(owner, Account());
        Assert.False(game.Sees("Pending Purchases"));
        OrderCoffer(game);
        game.WaitToSee("Not Available Now");
        Assert.Contains(game.Texts, text => text.Contains("bought on this device by another account"));
        game.Tap("Close");
        // The second account has to start with as many gems as the owner had. The order is still
        // open, and the count is 0 because the planned failure is not counted.
        Assert.Equal((gems, 1, 0), (Gems(), StandIns.Store.Orders.Count, online.Server.CallsOf("validate_iap_receipt")));
        game.Kill();

        SignInNextAs(game, ownerDevice);
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Tap("Claim");
        game.CollectRewards();
        Assert.Equal((owner, gems + CofferGems), (Account(), Gems()));
        // Another start shows that the claim closed the order: the balance stays, and the count
        // remains 1.
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Run(25);
        Assert.False(game.Sees("Pending Purchases"));
        Assert.Equal((gems + CofferGems, 0, 1), (Gems(), StandIns.Store.Orders.Count, online.Server.CallsOf("validate_iap_receipt")));
    }

    [ServerFact]
    public void APurchaseCutShortWhosePayloadIsDamagedIsPaidToNobodyUntilItIsMended()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ExpectError("planned failure");
        game.ExpectError("is damaged and was set aside");
        game.ReachMainMenu();
        var (ownerDevice, gems) = (GameServices.GameSession.DeviceToken, Gems());
        online.Server.Plan("validate_iap_receipt", Fault.ScriptError);
        OrderCoffer(game);
        game.Tap("Buy");
        game.WaitToSee("Purchase Failed");
        game.Kill();
        var (key, payload) = StoredPreferences(game).Single(value => value.Key.StartsWith("iap_purchase:", StringComparison.Ordinal));
        // The inner JSON breaks off after its first key but is stored as a valid string, so the
        // file still parses and only this payload is unreadable.
        SetPreference(game, key, JsonSerializer.Serialize("{\"UserUuid\":"));

        SignInNextAs(game, "second-player-device-02");
        game.Restart();
        game.SkipOnboardingWhileLoading();
        game.WaitFor<State_MainMenu>();
        game.Run(25);
        Assert.False(game.Sees("Pending Purchases"));
        Assert.Equal((gems, 1, 0), (Gems(), StandIns.Store.Orders.Count, online.Server.CallsOf("validate_iap_receipt")));
        Assert.Contains(game.Logged, line => line.Message.Contains("has no readable payload"));
        game.Kill();

        // The text saved before the damage goes back unchanged, in time for the owner's start.
        SetPreference(game, key, payload);
        SignInNextAs(game, ownerDevice);
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Tap("Claim");
        game.CollectRewards();
        Assert.Equal((gems + CofferGems, 0), (Gems(), StandIns.Store.Orders.Count));
    }

    /// <summary>Asks the shop for the coffer of gems. The store then shows its sheet, unless the game refuses first.</summary>
    internal static void OrderCoffer(GamePilot game)
    {
        game.Tap("Shop");
        game.WaitFor<State_Shop>();
        var shelf = ShopSections.ProductsOf(ShopSections.Gems).FindIndex(product => product.Id == "gems_coffer");
        // Products are tapped by section and zero-based place, so the third one's label ends in 2.
        game.Tap($"{ShopSections.Gems} {shelf}");
        game.Tap("Purchase");
    }

    /// <summary>Gives the device the identity that its next start signs in with: another player's, or the first one's again.</summary>
    private static void SignInNextAs(GamePilot game, string deviceToken) => SetPreference(game, DeviceKey, JsonSerializer.Serialize(deviceToken));

    /// <summary>The stored preferences, each value as the JSON text it is kept as.</summary>
    private static Dictionary<string, string> StoredPreferences(GamePilot game) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PreferencesPath(game))) ?? [];

    /// <summary>
    /// Rewrites the whole file with one value changed, so call it between a kill and a restart. The
    /// value has to be JSON text already: a device token is serialized by the caller, then again as
    /// part of the dictionary.
    /// </summary>
    private static void SetPreference(GamePilot game, string key, string json)
    {
        var values = StoredPreferences(game);
        values[key] = json;
        File.WriteAllText(PreferencesPath(game), JsonSerializer.Serialize(values));
    }

    private static string PreferencesPath(GamePilot game) => Path.Combine(game.DataFolder, Preferences.FileName);

    private static string? Account() => GameServices.GameBackend.AccountData()?.UserId;

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;
}
