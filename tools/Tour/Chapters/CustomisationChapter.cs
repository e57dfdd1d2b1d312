/*
 * Shoots the collections twice through ShowCollections, once with two items owned and once with
 * all skins and emojis granted, then equips a toro. The grants go straight to the backend, so they
 * must finish before the taps that rely on them.
 */
namespace Zolt.Tours;

/// <summary>The Customise screen and its collections, first a new player's and then full ones, and a toro equipped.</summary>
public sealed class CustomisationChapter : Chapter
{
    public override int Order => 55;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        game.Grant("skin", "pirate_toro");
        game.Grant("emoji", "happy_hearts");
        // Marks the two granted items as new, before the screen that would show it is opened.
        GameServices.PipTracker.AddItem("pirate_toro", "skin");
        GameServices.PipTracker.AddItem("happy_hearts", "emoji");
        game.Tap("Customise");
        tour.Shoot<State_Customisation>();
        ShowCollections(game, tour, "locked");

        game.Await(GameServices.GameBackend.DebugAddAllSkinsAsync());
        GameServices.GameBackend.GameConfiguration().EmojiDefintions.ForEach(emoji => game.Grant("emoji", emoji.Id));
        ShowCollections(game, tour, "full");

        game.Tap("Change Skin");
        game.Tap("pirate_toro");
        game.Tap("Equip");
        tour.Shoot<State_Customisation>("toro");
    }

    /// <summary>
    /// Starts and ends on the Customise screen, which lets it run twice; the variant keeps the two
    /// sets of shots apart.
    /// </summary>
    private static void ShowCollections(GamePilot game, Tour tour, string variant)
    {
        game.Tap("Change Skin");
        tour.Shoot<State_CustomisationSkins>(variant);
        game.Tap("Filter");
        game.Tap("royal_ovri");
        tour.Shoot<State_CustomisationSkins>($"{variant}-by-rarity", settle: 2);
        game.Tap("Back");

        game.Tap("sad_tear");
        game.Tap("snarky_shades");
        tour.Shoot<State_CustomisationEmojis>(variant, settle: 1.1f);
        game.Tap("Back");
    }
}
