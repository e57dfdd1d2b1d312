namespace Zolt.Tours;

/// <summary>A coach before and during the training, and one that must wait for another to finish.</summary>
public sealed class TrainingChapter : Chapter
{
    public override int Order => 45;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked();
        game.Grant("coach", "fly", rarity: eRarity.Epic);
        game.Grant("coach", "smash", rarity: eRarity.Rare);
        game.ReopenMainMenu();
        var slot = Mainline.Character.Coaches.Count - 2;
        game.OpenCoach(slot);
        tour.Shoot<State_TrainingMenu>("idle");
        game.Tap("Start");
        game.OpenCoach(slot);
        tour.Shoot<State_TrainingMenu>("active");

        // The home screen turns a second training away before it opens the menu, so the tour opens it directly.
        game.Escape();
        game.WaitToLeave<State_TrainingMenu>();
        var waiting = new State_TrainingMenu(Mainline.Character.Coaches[^1], null, null, null);
        GameServices.GameStateManager.Push(waiting, IStateMachine.ePushType.Pause);
        tour.Shoot<State_TrainingMenu>("already-coaching");
    }
}
