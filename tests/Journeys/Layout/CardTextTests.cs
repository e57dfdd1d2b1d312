/*
 * Walks through the gear, shop, customise, events, home and settings screens and gathers the card
 * texts that CardTexts reports as outlined. Look adds each screen's finds to one shared list,
 * which is checked only at the end, so a single run names every offender and where it was seen.
 */
namespace Zolt.Journeys;

/// <summary>Letters on white cards are plain ink, as on paper; outlined white letters are for colour.</summary>
public sealed class CardTextTests
{
    [Fact]
    public void CardsAcrossTheGameCarryPlainLetters()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(points: 700);
        var found = new List<string>();
        game.OpenGearSelection();
        Look(game, "gear selection", found);
        game.Tap("Info");
        Look(game, "gear details", found);
        game.Tap("Close");
        game.WaitToLeave<State_GearPopup>();
        game.Tap("Back");
        foreach (var tab in (string[])["Gear", "Shop", "Customise", "Events", "Home"])
        {
            game.Tap(tab);
            Look(game, tab, found);
        }

        game.Tap("Settings");
        Look(game, "settings", found);
        // Brings the lower settings into view for a second look; texts seen both times are merged
        // by Distinct.
        game.ScrollTo("Credits");
        Look(game, "settings", found);

        Assert.True(found.Count == 0, string.Join('\n', found.Distinct()));
    }

    private static void Look(GamePilot game, string where, List<string> found)
    {
        game.Run(1);
        found.AddRange(CardTexts.Outlined().Select(text => $"{where}: \"{text}\""));
    }
}
