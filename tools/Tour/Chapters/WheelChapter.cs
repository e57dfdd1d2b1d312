namespace Zolt.Tours;

/// <summary>The prize wheel after a wheel race: waiting, spinning, the prize, and the offer of a second spin.</summary>
public sealed class WheelChapter : Chapter
{
    public override int Order => 58;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenuUnlocked(points: 690);
        game.RaceToTheWheel();
        tour.Shoot<State_SpinTheWheel>("attract");
        game.Tap("Spin");
        tour.Shoot<State_SpinTheWheel>("spinning", settle: 0.6);
        tour.Shoot<State_Rewards>("wheel-landing", settle: 0.5);
        tour.Shoot<State_Rewards>("wheel", settle: 3.5);
        game.CollectRewards();
        tour.Shoot<State_SpinTheWheel>("won");
        game.Tap("Spin Again");
        game.Tap("Close");
        tour.Shoot<State_SpinTheWheel>("again");
    }
}
