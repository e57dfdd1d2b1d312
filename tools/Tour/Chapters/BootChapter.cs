/*
 * Plays a first launch in the order a player meets it, then pushes the two connection screens by
 * hand, and last restarts into a start that fails. The failed start has to come last, because it
 * leaves the game at a pop-up with no menu to go on from.
 */
namespace Zolt.Tours;

/// <summary>A first launch, and the screens that can stop one.</summary>
public sealed class BootChapter : Chapter
{
    public override int Order => 0;

    public override void Play(GamePilot game, Tour tour)
    {
        tour.Shoot<State_Entrypoint>(settle: 0.05);
        tour.Shoot<State_TermsPopUp>();
        game.Tap("Play");
        tour.Shoot<State_AgePopUp>("empty");
        game.Tap("2");
        tour.Shoot<State_AgePopUp>();
        game.EnterAge("5");
        tour.Shoot<State_LoadGame>(settle: 1.8);
        game.WaitToLeave<State_LoadGame>();

        var states = GameServices.GameStateManager;
        states.Push(new State_InternetRequired(null), IStateMachine.ePushType.Suspend);
        tour.Shoot<State_InternetRequired>();
        states.Push(new State_ConnectionLost(null), IStateMachine.ePushType.Pop);
        tour.Shoot<State_ConnectionLost>();
        game.Tap("Retry");
        tour.Shoot<State_ConnectionLost>("retrying");

        // A game server that the configuration does not describe stops the start.
        game.ExpectError("GameNakamaConnectionSettings");
        // Builds a new config from the current one, so the pilot's other settings survive the
        // restart that reads it.
        game.Options = game.Options with { Config = new(game.Options.Config) { ["GameBackend"] = "nakama" } };
        game.Restart();
        game.WaitFor<State_PopUp>();
        tour.Shoot(nameof(State_Entrypoint) + "-failed");
    }
}
