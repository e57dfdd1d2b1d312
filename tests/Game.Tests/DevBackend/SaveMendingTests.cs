using System.Text.Json.Nodes;

namespace Zolt.Game.Tests;

public sealed class SaveMendingTests
{
    /// <summary>
    /// A part of the stored account, what a hand or another version could leave there (null: nothing), and what a new
    /// account holds in its place (null: nothing).
    /// </summary>
    public static TheoryData<string, string?, string?> UnsoundValues() => new()
    {
        { "wallet.gem", "\"lots\"", "20" },
        { "wallet.coin", null, "100" },
        { "wallet.gem", "-5", "20" },
        { "wallet.coin", "1e12", "100" },
        { "wallet.energy", "2.5", "25" },
        { "stats.climb", "\"high\"", "10" },
        { "gear.trail_boots", """{"shards":1,"level":99}""", """{"shards":1,"level":1}""" },
        { "gear.golden_skates", """{"shards":1,"level":1}""", null },
        { "owned.emoji.made_up", "0", null },
        { "skin", "\"golden_ovri\"", "\"classic_ovri\"" },
        { "emoji_set", "\"happy_smile\"", """["happy_smile","laughing_grin","sad_tear","shocked_gasp","angry_steam","snarky_wink"]""" },
        { "daily", """{"claimed":0}""", """{"claimed":0,"next_at":0}""" },
        { "player_flags.FTUE.ftue_ms_first_race", "\"yes\"", null },
        { "progress.lucky_wheel", """{"season":0,"points":0,"highest":0,"races":-1}""", null },
        { "xp", "{}", "0" },
        { "developer", "\"yes\"", null },
    };

    [Theory]
    [MemberData(nameof(UnsoundValues))]
    public void AnUnsoundValueAloneStartsAfreshAndIsReported(string path, string? unsound, string? fresh)
    {
        using var game = new LocalGame();
        game.Race();
        game.Await(game.Backend.FtueCompleteStepAsync("ftue_ms_first_race"));
        var (sound, points) = (StoredAccount(game), game.Points());
        WriteAccount(game, With(sound, path, unsound));
        var written = File.ReadAllText(game.SaveFile);

        game.Restart();

        var (expected, mended) = (With(sound, path, fresh), StoredAccount(game));
        Assert.True(JsonNode.DeepEquals(expected, mended), $"{expected.ToJsonString()}\n{mended.ToJsonString()}");
        Assert.Contains($"start afresh: {path}", Assert.Single(game.Host.Errors).Message);
        Assert.Equal(written, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Host.Profile.DataFolder, "*.damaged*"))));
        Assert.Equal(points, game.Points());
    }

    [Fact]
    public void SeveralUnsoundPartsAreMendedTogetherAndReportedOnce()
    {
        using var game = new LocalGame();
        game.Race();
        var account = With(With(StoredAccount(game), "wallet.gem", "\"lots\""), "rating_prompts", """[1, "soon", 3]""");
        WriteAccount(game, account);

        game.Restart();
        game.Race();
        game.Restart();

        Assert.Equal(20, game.Player.GemValue);
        Assert.Equal([1, 3], StoredAccount(game)["rating_prompts"]!.AsArray().Select(time => (int)time!));
        Assert.Contains("start afresh: rating_prompts[2], wallet.gem", Assert.Single(game.Host.Errors).Message);
    }

    /// <summary>
    /// A device that is always full stands where the copy is written, for one try, as a disk full for a moment would
    /// be: the file is left as it was until a later write has kept the copy.
    /// </summary>
    [Fact]
    public void ARepairWhoseOriginalCannotBeKeptAtOnceIsWrittenOnlyOnceACopyIsKept()
    {
        using var game = new LocalGame();
        game.Race();
        WriteAccount(game, With(StoredAccount(game), "wallet.gem", "\"lots\""));
        var written = File.ReadAllText(game.SaveFile);
        File.CreateSymbolicLink(game.SaveFile + ".damaged.tmp", "/dev/full");

        game.Restart();
        game.Race();
        var points = game.Points();
        game.Restart();

        Assert.Equal(written, File.ReadAllText(game.SaveFile + ".damaged"));
        var errors = game.Host.Errors.Select(error => error.Message).ToList();
        Assert.Equal(2, errors.Count);
        Assert.Contains("start afresh: wallet.gem", errors[0]);
        Assert.Contains("could not be kept", errors[1]);
        Assert.Equal((20, points), (game.Player.GemValue, game.Points()));
    }

    /// <summary>Which of the two was meant cannot be told, so the saved game is damaged: it is set aside whole, and a new game begins.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAccountOrAMemberOfItStoredTwiceIsDamage(bool twoAccounts)
    {
        using var game = new LocalGame();
        game.Race();
        var text = File.ReadAllText(game.SaveFile);
        var key = $"\"{AccountKey(Objects(game))}\":";
        var damaged = twoAccounts
            ? "{" + key + """{"version":1,"value":{}},""" + text[1..]
            : text.Insert(text.IndexOf("\"value\":{", text.IndexOf(key, StringComparison.Ordinal), StringComparison.Ordinal) + 9, "\"xp\":9999,");
        File.WriteAllText(game.SaveFile, damaged);

        game.Restart();

        Assert.Equal(damaged, File.ReadAllText(game.SaveFile + ".damaged"));
        Assert.Contains("could not be read", Assert.Single(game.Host.Errors).Message);
        Assert.Equal((0, 0), (game.Points(), game.Player.Leveling.Xp));
    }

    /// <summary>Each kind of value that JSON can hold, and none at all.</summary>
    private static readonly (string Kind, string? Json)[] s_EveryKind =
        [("text", "\"x\""), ("number", "5"), ("boolean", "true"), ("null", "null"), ("list", "[1,2]"), ("object", """{"x":1}"""), ("missing", null)];

    /// <summary>
    /// Every part of a played account, found in the account itself rather than listed here, and the account as a whole,
    /// holding each kind of value in turn: the game still loads, the account is sound again at once, and every other
    /// part keeps what it held.
    /// </summary>
    [Fact]
    public void EveryPartOfTheAccountHoldingAnyKindOfValueLoadsAndCostsOnlyThatPart()
    {
        using var game = new LocalGame();
        PlayAllOver(game);
        var sound = StoredAccount(game);
        var faults = new List<string>();
        var parts = Parts(sound, []).ToList();
        Assert.True(parts.Count > 80, $"only {parts.Count} parts");
        Assert.All(parts.Skip(1).Select(Describe), part => Assert.True(RepairedParts.WordsFor(part) != null, $"{part} has no words for the player"));

        foreach (var part in parts)
        {
            foreach (var (kind, json) in s_EveryKind)
            {
                var where = $"{Describe(part)} as {kind}";
                Array.ForEach(Directory.GetFiles(game.Host.Profile.DataFolder, "*.damaged*"), File.Delete);
                WriteObjects(game, With(Objects(game), sound, part, json));
                var errors = game.Host.Errors.Count();

                // Once mended, the account must be sound: the next fetch mends nothing more.
                if (!Fetched(game) || (game.Host.Errors.Count() > errors && !Fetched(game)))
                {
                    faults.Add($"{where}: the player's state could not be fetched");
                }
                else if (game.Host.Errors.Count() - errors > 1)
                {
                    faults.Add($"{where}: {string.Join(" / ", game.Host.Errors.Skip(errors).Select(entry => entry.Message))}");
                }
                else if (part.Length > 0 && LostBeside(sound, StoredAccount(game), (string)part[0]) is { } lost)
                {
                    faults.Add($"{where}: {lost} was lost");
                }
                else if (KeptAs(sound, StoredAccount(game), part) is { } kept)
                {
                    faults.Add($"{where}: kept as {kept}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {parts.Count * s_EveryKind.Length}:\n{string.Join('\n', faults)}");
    }

    private static bool Fetched(LocalGame game) => game.Await(game.Backend.FetchPlayerDataAsync()).IsSuccessful;

    /// <summary>Races, trains, claims, buys and chooses, so that most parts of the account hold something.</summary>
    private static void PlayAllOver(LocalGame game)
    {
        var backend = game.Backend;
        game.Await(backend.EquipSkinAsync(game.Hero.UUID, "yellow_toro"));
        game.Race();
        game.Race();
        game.Await(backend.FtueCompleteStepAsync("ftue_ms_first_race"));
        game.Give("flag", "can_do_daily_rewards");
        game.Await(backend.DailyRewardClaimAsync("default", game.Hero.UUID));
        game.Give("coach", "climb", rarity: eRarity.Epic);
        game.Await(backend.TrainingStartAsync(game.Hero.UUID, game.Hero.Coaches[^1].Id));
        game.Shop();
        game.Await(backend.StorePurchaseItemAsync(game.Hero.UUID, "deal_gift"));
        game.Await(backend.AppRatingUpdateAsync());
        game.Give("flag", "dev_account_flag");
    }

    /// <summary>The way to each part of a JSON value, as the names and places that lead there, the value itself first.</summary>
    private static IEnumerable<object[]> Parts(JsonNode node, object[] path)
    {
        yield return path;
        var children = node switch
        {
            JsonObject record => record.Select(member => ((object)member.Key, member.Value)),
            JsonArray list => list.Select((item, place) => ((object)place, item)),
            _ => [],
        };
        foreach (var (step, child) in children.Where(child => child.Item2 != null).ToList())
        {
            foreach (var deeper in Parts(child!, [.. path, step]))
            {
                yield return deeper;
            }
        }
    }

    private static string Describe(object[] part) =>
        part.Length == 0 ? "the account" : string.Concat(part.Select(step => step is int place ? $"[{place}]" : "." + step))[1..];

    /// <summary>The stored objects with the account's part replaced by this JSON, or taken out for null.</summary>
    private static JsonObject With(JsonObject objects, JsonObject account, object[] part, string? json)
    {
        var key = AccountKey(objects);
        var copy = account.DeepClone();
        var value = json == null ? null : JsonNode.Parse(json);
        if (part.Length == 0)
        {
            if (json == null)
            {
                objects.Remove(key);
            }
            else
            {
                objects[key]!["value"] = value;
            }

            return objects;
        }

        var parent = part[..^1].Aggregate(copy, (node, step) => step is int place ? node[place]! : node[(string)step]!);
        switch ((parent, part[^1]))
        {
            case (JsonArray list, int place) when json == null:
                list.RemoveAt(place);
                break;
            case (JsonArray list, int place):
                list[place] = value;
                break;
            case (JsonObject record, string name) when json == null:
                record.Remove(name);
                break;
            case (JsonObject record, string name):
                record[name] = value;
                break;
        }

        objects[key]!["value"] = copy;
        return objects;
    }

    /// <summary>
    /// The first part of the sound account, other than the damaged one, that the mended account no longer holds as it
    /// was. What is worn may start afresh with what is owned.
    /// </summary>
    private static string? LostBeside(JsonObject sound, JsonObject mended, string damaged)
    {
        var worn = damaged == "owned" ? new[] { "skin", "emoji_set" } : [];
        return sound.Select(member => member.Key)
            .Where(name => name != damaged && !worn.Contains(name))
            .FirstOrDefault(name => !JsonNode.DeepEquals(sound[name], mended[name]));
    }

    /// <summary>
    /// The kind of value that the mended account holds at the part, where it holds one of another kind than the sound
    /// account did: an unsound value must start afresh, not be kept. An empty list and an empty record are one to the
    /// scripts, and a part that started afresh may be either.
    /// </summary>
    private static string? KeptAs(JsonObject sound, JsonObject mended, object[] part)
    {
        static JsonNode? At(JsonNode? node, object[] part) =>
            part.Aggregate(node, (above, step) => (above, step) switch
            {
                (JsonArray list, int place) when place < list.Count => list[place],
                (JsonObject record, string name) => record[name],
                _ => null,
            });

        static bool Empty(JsonNode node) => node is JsonArray { Count: 0 } or JsonObject { Count: 0 };

        var (was, now) = (At(sound, part), At(mended, part));
        var alike = was == null || now == null || was.GetValueKind() == now.GetValueKind()
            || (Empty(now) && was is JsonArray or JsonObject);
        return alike ? null : now!.GetValueKind().ToString();
    }

    private static string AccountKey(JsonObject objects) =>
        objects.Single(entry => entry.Key.EndsWith("/zolt/account", StringComparison.Ordinal)).Key;

    private static JsonObject StoredAccount(LocalGame game) =>
        (JsonObject)Objects(game).Single(entry => entry.Key.EndsWith("/zolt/account", StringComparison.Ordinal)).Value!["value"]!;

    private static JsonObject Objects(LocalGame game) => JsonNode.Parse(File.ReadAllText(game.SaveFile))!.AsObject();

    private static void WriteAccount(LocalGame game, JsonObject account)
    {
        var objects = Objects(game);
        objects[AccountKey(objects)]!["value"] = account;
        WriteObjects(game, objects);
    }

    private static void WriteObjects(LocalGame game, JsonObject objects) => File.WriteAllText(game.SaveFile, objects.ToJsonString());

    /// <summary>A copy of the account with the value at a dotted path replaced, or removed for null.</summary>
    private static JsonObject With(JsonObject account, string path, string? value)
    {
        var copy = account.DeepClone().AsObject();
        var names = path.Split('.');
        var parent = names[..^1].Aggregate(copy, (node, name) => node[name]?.AsObject() ?? (JsonObject)(node[name] = new JsonObject()));
        parent.Remove(names[^1]);
        if (value != null)
        {
            parent[names[^1]] = JsonNode.Parse(value);
        }

        return copy;
    }
}
