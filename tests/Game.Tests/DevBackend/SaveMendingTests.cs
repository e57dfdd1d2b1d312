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

        game.Restart();

        var (expected, mended) = (With(sound, path, fresh), StoredAccount(game));
        Assert.True(JsonNode.DeepEquals(expected, mended), $"{expected.ToJsonString()}\n{mended.ToJsonString()}");
        Assert.Contains($"start afresh: {path}", Assert.Single(game.Host.Errors).Message);
        Assert.Empty(Directory.GetFiles(game.Host.Profile.DataFolder, "*.damaged*"));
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

    private static JsonObject StoredAccount(LocalGame game) =>
        (JsonObject)Objects(game).Single(entry => entry.Key.EndsWith("/zolt/account", StringComparison.Ordinal)).Value!["value"]!;

    private static JsonObject Objects(LocalGame game) => JsonNode.Parse(File.ReadAllText(game.SaveFile))!.AsObject();

    private static void WriteAccount(LocalGame game, JsonObject account)
    {
        var objects = Objects(game);
        var key = objects.Single(entry => entry.Key.EndsWith("/zolt/account", StringComparison.Ordinal)).Key;
        objects[key]!["value"] = account;
        File.WriteAllText(game.SaveFile, objects.ToJsonString());
    }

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
