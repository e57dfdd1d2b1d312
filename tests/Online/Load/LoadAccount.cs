/*
 * Plays one account from several devices and keeps a running sum of what the answered actions
 * changed. OpenAsync signs the devices in, prepares the account and takes the starting snapshot.
 * PlayAsync then loops on each device, where PlayOnceAsync picks an action and Book adds up its
 * effect. CheckAsync is for when play has ended: it compares a freshly fetched state with the
 * start plus the sums. The devices share the counters, so these change only through Interlocked or
 * a concurrent dictionary.
 */
using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>
/// One player on several devices at once, racing, buying, upgrading and claiming. It books what each answered action
/// did, so that its final state can be checked against the sum: nothing lost, nothing counted twice.
/// </summary>
public sealed class LoadAccount : IAsyncDisposable
{
    private const string GemChest = "chest_rare";
    private const string DailyGift = "deal_gift";

    private readonly List<LoadDevice> m_Devices;
    private readonly ConcurrentDictionary<string, int> m_Upgrades = new();
    private readonly int m_ChestPrice;
    /// <summary>
    /// The net change: prices paid are subtracted, rewards and gems added for testing are added.
    /// </summary>
    private int m_GemChange;
    private int m_LadderChange;
    private int m_WheelRaces;
    private int m_Claims;
    private int m_Gifts;
    private int m_Answered;
    /// <summary>
    /// The state in the reply booked last, which may be behind the server when replies cross. It
    /// only helps to choose the next moves; CheckAsync does not rely on it.
    /// </summary>
    private AccountSnapshot m_Latest;

    private LoadAccount(List<LoadDevice> devices, string characterId, int chestPrice, AccountSnapshot start) =>
        (m_Devices, CharacterId, m_ChestPrice, Start, m_Latest) = (devices, characterId, chestPrice, start, start);

    public string CharacterId { get; }

    public AccountSnapshot Start { get; }

    public string UserId => Start.UserId;

    /// <summary>Signs the account in on each device and gives it all it needs to keep going for a while.</summary>
    public static async Task<LoadAccount> OpenAsync(Nakama.IClient client, int devices, LoadFigures figures)
    {
        // A new id makes a new account, and sharing it between the devices is what puts them all
        // on that account.
        var deviceId = "load-" + Guid.NewGuid().ToString("N");
        var signedIn = new List<LoadDevice>();
        for (var i = 0; i < devices; i++)
        {
            signedIn.Add(await LoadDevice.SignInAsync(client, deviceId, figures));
        }

        var first = signedIn[0];
        foreach (var action in new[] { "debug_remove_requirements", "debug_add_gear" })
        {
            _ = await first.SendAsync(action) ?? throw new InvalidOperationException("The account could not be set up.");
        }

        // The starting snapshot comes from this reply, so topping up has to stay the last action
        // of the set-up: a later one would change the account without being booked.
        var reply = await TopUpAsync(first);
        var shop = GameJson.Read<Storefront>(await first.FetchAsync("zo_get_shop"));
        var price = shop.GetProductById(GemChest)!.Cost!.Currency["gem"];
        var start = AccountSnapshot.Read(reply.PlayerStateJson);
        var character = (string)JObject.Parse(reply.PlayerStateJson!)["characters"]![0]!["uuid"]!;
        return new LoadAccount(signedIn, character, price, start);
    }

    /// <summary>Every device plays until the deadline, all at once, each choosing its moves with its own seed.</summary>
    /// <param name="seed">The first device's seed; the others have the next ones.</param>
    public Task PlayAsync(DateTime deadline, int seed) => Task.WhenAll(m_Devices.Select((device, index) => Task.Run(async () =>
    {
        // With three devices and seed 10 the devices use 10, 11 and 12, and LoadRun starts the
        // next account at 13, so no two devices of a run share a seed.
        var random = new System.Random(seed + index);
        // The deadline is looked at only between moves, so a move under way is still finished and
        // booked.
        while (DateTime.UtcNow < deadline)
        {
            await PlayOnceAsync(device, random);
        }
    })));

    /// <summary>What differs between the final state and the start plus what the answered actions did.</summary>
    public async Task<List<string>> CheckAsync(DateTime started)
    {
        var end = AccountSnapshot.Read(await m_Devices[0].FetchAsync("zo_fetch_player_state"));
        var faults = new List<string>();
        void Expect(string what, int expected, int actual)
        {
            if (expected != actual)
            {
                faults.Add($"{UserId} {what}: expected {expected}, found {actual}");
            }
        }

        // Expect compares numbers, so a wrong user is passed as 1 where 0 is expected.
        Expect("user", 0, end.UserId == UserId ? 0 : 1);
        if (m_Answered == 0)
        {
            // Nothing answered would leave nothing to check.
            faults.Add($"{UserId}: no action was answered");
        }

        Expect("gems", Start.Gems + m_GemChange, end.Gems);
        Expect("ladder points", Start.LadderPoints + m_LadderChange, end.LadderPoints);
        Expect("wheel races", Start.WheelRaces + m_WheelRaces, end.WheelRaces);
        foreach (var (gear, level) in Start.GearLevels)
        {
            // Gear that was never upgraded adds 0. Gear gained during play is not compared, as it
            // has no starting level.
            Expect(gear + " level", level + m_Upgrades.GetValueOrDefault(gear), end.GearLevels[gear]);
        }

        // Each is had once a day, whichever device asks first.
        var days = (DateTime.UtcNow.Date - started.Date).Days + 1;
        // A run from 23:59 to 00:01 UTC touches two dates, so two claims are allowed and a third
        // is reported as 1. Fewer claims than days are no fault, hence the floor of zero.
        Expect("daily claims at most", 0, Math.Max(0, m_Claims - days));
        Expect("daily gifts at most", 0, Math.Max(0, m_Gifts - days));
        return faults;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var device in m_Devices)
        {
            await device.DisposeAsync();
        }
    }

    private static async Task<Response> TopUpAsync(LoadDevice device)
    {
        Response? reply = null;
        foreach (var (currency, amount) in new[] { ("coin", 1_000_000), ("energy", 5_000) })
        {
            reply = await device.SendAsync("debug_add_currency", Currency(currency, amount));
        }

        return reply ?? throw new InvalidOperationException("The account could not be topped up.");
    }

    /// <summary>The change in gems that the rewards of a reply report, chests' contents and wheel prizes included.</summary>
    private static int GemsGranted(string? payload)
    {
        if (string.IsNullOrEmpty(payload) || payload == "null")
        {
            return 0;
        }

        // Finds each object with a new balance at any depth and adds up the differences: gems
        // going from 120 to 170 count as 50. Other currencies are left out.
        return JToken.Parse(payload).SelectTokens("$..[?(@.new_balance)]")
            .Where(reward => (string?)reward["type"] == "currency" && (string?)reward["id"] == "gem")
            .Sum(reward => (int)reward["new_balance"]! - (int)reward["previous_balance"]!);
    }

    private static object Currency(string currency, int amount) => new { currency = new Dictionary<string, int> { [currency] = amount } };

    private async Task PlayOnceAsync(LoadDevice device, System.Random random)
    {
        var roll = random.Next(100);
        // The arms are tried from the top, so each takes the rolls from the previous limit up to
        // its own: 61 is not below 60 but is below 63, and buys the daily gift. Added gear and
        // energy book nothing because CheckAsync compares neither.
        var (type, fields, booking) = roll switch
        {
            < 30 => ("race", Race(AccountSnapshot.Ladder, 0, -1), BookLadderRace),
            < 45 => ("race", Race(AccountSnapshot.Wheel, m_Latest.WheelRaces, -1), BookWheelRace),
            < 60 => ("purchase_store_product", Product(GemChest), _ => Interlocked.Add(ref m_GemChange, -m_ChestPrice)),
            < 63 => ("purchase_store_product", Product(DailyGift), _ => Interlocked.Increment(ref m_Gifts)),
            < 80 => UpgradeOne(random),
            < 83 => ("daily_reward_claim", new { character_id = CharacterId, path_id = "default" }, _ => Interlocked.Increment(ref m_Claims)),
            < 90 => ("debug_add_currency", Currency("gem", 50), _ => Interlocked.Add(ref m_GemChange, 50)),
            < 95 => ("debug_add_gear", null, _ => { }),
            _ => ("debug_add_currency", Currency("energy", 50), (Action<Response>)(_ => { })),
        };

        if (await device.SendAsync(type, fields) is { } reply)
        {
            Book(reply, booking);
            // About half of the races that offer another spin take it up. The spin needs no
            // booking of its own, since Book counts the gems it wins.
            if (type == "race" && SpinAgainToken(reply) is { } token && random.Next(2) == 0)
            {
                Book(await device.SendAsync("wheel_spin", new { character_id = CharacterId, wheel_spin_token = token }), _ => { });
            }
        }
    }

    private object Race(string eventId, int level, int segment) =>
        new { character_id = CharacterId, collection_id = eventId, cup_id = (string?)null, level_idx = level, segment_idx = segment };

    private object Product(string id) => new { character_id = CharacterId, product_id = id };

    private (string, object?, Action<Response>) UpgradeOne(System.Random random)
    {
        var gear = m_Latest.GearLevels.Keys.ElementAt(random.Next(m_Latest.GearLevels.Count));
        // The gear is chosen before sending, so the upgrade is booked to the one asked for even if
        // another device's reply replaces m_Latest meanwhile.
        return ("gear_upgrade", new { character_id = CharacterId, gear_uuid = gear }, _ => m_Upgrades.AddOrUpdate(gear, 1, (_, count) => count + 1));
    }

    private void Book(Response? reply, Action<Response> booking)
    {
        // An action that was refused or got no reply adds nothing to the sums.
        if (reply == null)
        {
            return;
        }

        var state = AccountSnapshot.Read(reply.PlayerStateJson);
        if (state.UserId != UserId)
        {
            throw new InvalidOperationException($"{UserId} was sent the state of {state.UserId}");
        }

        m_Latest = state;
        Interlocked.Increment(ref m_Answered);
        // Done for every answered action, so a booking only adds what the rewards do not report,
        // such as a chest's price.
        Interlocked.Add(ref m_GemChange, GemsGranted(reply.PayloadJson));
        booking(reply);
    }

    /// <summary>
    /// Uses the points before and after this one race, not the difference from an earlier snapshot,
    /// which could include races from other devices. From 40 to 55 adds 15.
    /// </summary>
    private void BookLadderRace(Response reply)
    {
        var results = JObject.Parse(reply.PayloadJson!)["results"]!;
        Interlocked.Add(ref m_LadderChange, (int)results["current_points_after"]! - (int)results["current_points_before"]!);
    }

    private void BookWheelRace(Response reply) => Interlocked.Increment(ref m_WheelRaces);

    /// <summary>
    /// Null when the race's results hold no such token, as a missing path selects nothing.
    /// </summary>
    private static string? SpinAgainToken(Response reply) =>
        (string?)JObject.Parse(reply.PayloadJson!).SelectToken("results.wheel.spin_again_token");
}
