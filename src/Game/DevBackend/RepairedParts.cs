namespace Zolt.Game;

/// <summary>The parts of a stored account, such as "wallet.gem" or "coaches[2]", in the player's words.</summary>
public static class RepairedParts
{
    /// <summary>More than this many reads as a list to skim, not a sentence.</summary>
    private const int MostNamed = 4;

    /// <summary>By the part's first name, or by its first two where they say more.</summary>
    private static readonly Dictionary<string, string> s_Words = new(StringComparer.Ordinal)
    {
        ["character_id"] = "your runner",
        ["wallet"] = "your coins, gems and energy",
        ["wallet.coin"] = "your coins",
        ["wallet.gem"] = "your gems",
        ["wallet.energy"] = "your energy",
        ["wallet.ad_token"] = "your advert rewards",
        ["energy_since"] = "your energy",
        ["xp"] = "your experience",
        ["stats"] = "your stats",
        ["gear"] = "your gear",
        ["owned"] = "your skins and emojis",
        ["owned.skin"] = "your skins",
        ["owned.emoji"] = "your emojis",
        ["skin"] = "the skin you wear",
        ["emoji_set"] = "the emojis you use",
        ["player_flags"] = "what you have unlocked",
        ["character_flags"] = "what you have unlocked",
        ["races_run"] = "your race count",
        ["progress"] = "your league standings",
        ["coaches"] = "your coaches",
        ["coaches_won"] = "your coaches",
        ["daily"] = "your daily rewards",
        ["purchases"] = "your purchase history",
        ["paid_purchases"] = "your purchase history",
        ["rating_prompts"] = "your rating reminders",
        ["answered"] = "your latest actions",
        ["starter_skin"] = "your starter skin",
        ["second_spin"] = "your second spin",
        ["developer"] = "developer mode",
    };

    /// <summary>What the player would call the part, or null for a part that has no words.</summary>
    public static string? WordsFor(string part)
    {
        var names = part.Split('.', '[');
        return (names.Length > 1 ? s_Words.GetValueOrDefault(names[0] + "." + names[1]) : null) ?? s_Words.GetValueOrDefault(names[0]);
    }

    /// <summary>The parts in words, as in "your coaches and your gems".</summary>
    public static string Describe(IEnumerable<string> parts)
    {
        var words = parts.Select(part => WordsFor(part) ?? "other parts of your game").Distinct().ToList();
        return words.Count switch
        {
            > MostNamed => "much of your game",
            1 => words[0],
            _ => string.Join(", ", words[..^1]) + " and " + words[^1],
        };
    }
}
