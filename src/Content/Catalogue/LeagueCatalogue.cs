/*
 * Builds the table of leagues, giving each id its titles, its colours and its badge.
 */
namespace Zolt.Content;

/// <summary>The leagues, lowest first, and the badge worn in events outside the main ladder.</summary>
internal static class LeagueCatalogue
{
    private const string Division = "Division";

    /// <summary>
    /// Champion is the top of the ladder. Event comes after it but is no step above it, and its
    /// empty subtitle leaves out the word that the others share.
    /// </summary>
    public static LeagueScriptable Create() => new()
    {
        Leagues =
        [
            League("bootcamp", "Bootcamp", Division, CatalogueColours.Green),
            League("bronze", "Bronze", Division, CatalogueColours.Bronze),
            League("silver", "Silver", Division, CatalogueColours.Steel),
            League("gold", "Gold", Division, CatalogueColours.Yellow),
            League("diamond", "Diamond", Division, CatalogueColours.Ice),
            League("champion", "Champion", Division, CatalogueColours.Red),
            League("event", "Event", "", CatalogueColours.Pink),
        ],
    };

    /// <summary>
    /// The badge is found by id, so gold takes league_gold. The title's gradient pairs white with
    /// the league's light tone.
    /// </summary>
    private static LeagueScriptable.LeagueDisplay League(string id, string title, string subTitle, ColourPair colours) => new()
    {
        Id = id,
        Title = title,
        SubTitle = subTitle,
        PrimaryColour = colours.Primary,
        SecondaryColour = colours.Secondary,
        TextGradient = new TextGradient(Color.White, colours.Secondary),
        Icon = Art.Get($"league_{id}"),
    };
}
