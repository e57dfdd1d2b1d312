/*
 * Follows gear from a new player's selection, through a partly unlocked collection, to a full one
 * with an upgrade. Progress is changed behind the screens, so the main menu is reopened after each
 * change and before the next taps.
 */
namespace Zolt.Tours;

/// <summary>Choosing gear for a race, the collection, and an upgrade.</summary>
public sealed class GearChapter : Chapter
{
    public override int Order => 40;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        game.OpenGearSelection();
        tour.Shoot<State_GearSelection>("new-player");
        game.Tap("jet_pack");
        tour.Shoot<State_GearSelection>("locked");

        game.Climb(210);
        game.ClaimDailyReward();
        game.ReopenMainMenu();
        game.Tap("Gear");
        tour.Shoot<State_GearUpgrade>();
        game.Tap("aurora_wings");
        game.Tap("Info");
        tour.Shoot<State_GearPopup>("locked");

        game.GrantAllGear();
        game.ReopenMainMenu();
        game.OpenGearSelection();
        game.Tap("hover_board");
        game.Tap("Charge");
        tour.Shoot<State_GearSelection>("full");
        game.TapAt(0, 600);
        // The cast gives the collection expression a type, which foreach with var cannot infer.
        foreach (var (gear, name) in (ReadOnlySpan<(string, string)>)[("oak_mallet", "mallet"), ("leaf_glider", "glider")])
        {
            game.Tap(gear);
            tour.Shoot<State_GearSelection>(name, settle: 2);
        }

        game.Tap("Gear");
        game.Tap("Filter");
        game.Tap("hover_board");
        tour.Shoot<State_GearUpgrade>("full");
        game.Tap("Upgrade");
        tour.Shoot<State_GearPopup>();
        game.Tap("Upgrade");
        // Two moments of the same state: the shards first, then, after a further settle, what
        // follows them.
        tour.Shoot<State_GearUpgradeReward>("shards", settle: 1.8);
        tour.Shoot<State_GearUpgradeReward>(settle: 2);
    }
}
