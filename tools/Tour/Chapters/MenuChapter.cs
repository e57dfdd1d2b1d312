/*
 * Shoots Home for a new player, then raises progress, coaches and energy through the backend and
 * shoots it again at rest, in training and trained. The events come last, when they are unlocked.
 */
namespace Zolt.Tours;

/// <summary>Home and the events, for a new player and for one who has unlocked everything.</summary>
public sealed class MenuChapter : Chapter
{
    public override int Order => 20;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        tour.Shoot<State_Frontend>("new-player");
        game.Tap("Gear");
        tour.Shoot<State_MainMenu>("locked-tab");
        game.TapAt();

        game.Climb(690);
        game.Climb(2, "sprint_challenge");
        game.ClaimDailyReward();
        game.Grant("coach", "run", rarity: eRarity.Rare);
        game.Grant("coach", "fly", rarity: eRarity.Epic);
        game.Grant("coach", "smash");
        var energy = GameServices.GameBackend.PlayerData().EnergyValue;
        // Spends all but 18: from 50 energy it takes 32. The balance must be at least 18, or the
        // amount turns negative.
        game.Await(GameServices.GameBackend.DebugConsumeCurrencyAsync("energy", energy - 18));
        game.ReopenMainMenu();
        tour.Shoot<State_Frontend>();

        // Coaches[0] relies on the coaches granted above.
        game.Await(GameServices.GameBackend.TrainingStartAsync(Mainline.Character.UUID, Mainline.Character.Coaches[0].Id));
        game.ReopenMainMenu();
        tour.Shoot<State_Frontend>("training");
        // The menu is not reopened here, so the one on show has to notice the passing hours.
        game.Skip(hours: 9);
        tour.Shoot<State_Frontend>("trained");

        game.Tap("Events");
        tour.Shoot<State_Events>();
        game.Drag("lucky_wheel", y: 900);
        tour.Shoot<State_Events>("locked");
    }
}
