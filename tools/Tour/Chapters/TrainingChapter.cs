namespace Zolt.Tours;

/// <summary>A coach before and during the training.</summary>
public sealed class TrainingChapter : Chapter
{
    public override int Order => 45;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked();
        game.Grant("coach", "fly", rarity: eRarity.Epic);
        game.ReopenMainMenu();
        var slot = Mainline.Character.Coaches.Count - 1;
        game.OpenCoach(slot);
        tour.Shoot<State_TrainingMenu>("idle");
        game.Tap("Start");
        game.OpenCoach(slot);
        tour.Shoot<State_TrainingMenu>("active");
    }
}
