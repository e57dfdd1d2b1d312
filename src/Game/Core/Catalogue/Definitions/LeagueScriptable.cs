namespace Zolt.Game;

/// <summary>How the ladder's leagues are shown.</summary>
public sealed class LeagueScriptable : BaseScriptable
{
    public IReadOnlyList<LeagueDisplay> Leagues { get; init; } = [];

    /// <summary>A division ("gold_2") is shown as its league. An unknown id gives the first league.</summary>
    public LeagueDisplay? GetLeague(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return Leagues[0];
        }

        var name = id.Split('_')[0];
        return Leagues.FirstOrDefault(league => league.Id == name) ?? Leagues.FirstOrDefault();
    }

    /// <summary>How one league is shown.</summary>
    public sealed class LeagueDisplay
    {
        public required string Id { get; init; }

        public Color PrimaryColour { get; init; } = Color.White;

        public Color SecondaryColour { get; init; } = Color.White;

        public TextGradient TextGradient { get; init; } = new(Color.White, Color.White);

        public string Title { get; init; } = "";

        public string SubTitle { get; init; } = "";

        public Sprite? Icon { get; init; }
    }
}
