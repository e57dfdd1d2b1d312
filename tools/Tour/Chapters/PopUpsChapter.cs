/*
 * Opens each pop-up directly, shoots it and takes it down again, so that none covers the next.
 * Those with a flow of their own are closed by taps, the plain messages by calling Return, and
 * panels by hiding or popping them. The developers' screens come last, pushed as full states and
 * left with Back.
 */
namespace Zolt.Tours;

/// <summary>The pop-ups that any screen may show, the transition and the developers' screens.</summary>
public sealed class PopUpsChapter : Chapter
{
    public override int Order => 90;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        ShowRatingAndLanguage(game, tour);
        ShowMessages(tour);
        ShowNotices(game, tour);
        ShowTransition(tour);

        GameServices.GameStateManager.Push(new State_AdDebugUI(), IStateMachine.ePushType.Suspend);
        tour.Shoot<State_AdDebugUI>();
        game.Tap("Back");
        GameServices.GameStateManager.Push(new State_UISandbox(), IStateMachine.ePushType.Suspend);
        // Puts the controls into varied states before the single shot of the sandbox.
        foreach (var control in new[] { "Tab 2", "Toggle", "Box 1", "Tick 2", "Dot 3", "More", "More" })
        {
            game.Tap(control, index: 0);
        }

        game.Tap(game.All<PexoSlider>().Single());
        tour.Shoot<State_UISandbox>();
        game.Tap("Back");
        game.WaitToLeave<State_UISandbox>();
    }

    private static void Open(State state) => GameServices.GameStateManager.Push(state, IStateMachine.ePushType.Pause);

    private static void ShowRatingAndLanguage(GamePilot game, Tour tour)
    {
        Open(new State_RatingPopUp());
        tour.Shoot<State_RatingPopUp>();
        game.Tap("Not Now");

        Open(new State_LanguagePopUp());
        tour.Shoot<State_LanguagePopUp>();
        // Choosing a language puts a restart notice on top of the language pop-up, so Close is
        // tapped twice, once for each.
        game.Tap("español");
        tour.Shoot<State_PopUp>("restart");
        game.Tap("Close");
        game.Tap("Close");
    }

    private static void ShowMessages(Tour tour)
    {
        Shoot("update", PopUpFactory.UpdateNeeded());
        Shoot("share", PopUpFactory.ShareSheet());
        Shoot("agree", PopUpFactory.AgreeDisagree("Race again?", "The next race costs 2 energy.", null, null, "Yes", "No"));
        var visit = ButtonFactory.ButtonWithIconText("Shop", Art.Get("tab_shop"), null, ButtonSprite.orange);
        Shoot("image", PopUpFactory.ImageButton("Starter Pack", "Sprite/offer_starter", visit, showClose: true));

        // Sorry.Show opens the pop-up itself and hands it back, so it does not go through the
        // local Shoot, which would push it again.
        var sorry = Sorry.Show(Sorry.eOperation.RaceRequest);
        tour.Shoot<State_PopUp>("sorry");
        sorry.Return();

        Panel_LoadingSpinner.TryShow();
        tour.Shoot(nameof(Panel_LoadingSpinner));
        Panel_LoadingSpinner.TryHide();

        // Holds on to the pop-up so that it can be closed in code, without finding a button whose
        // label differs each time.
        void Shoot(string variant, State_PopUp popUp)
        {
            Open(popUp);
            tour.Shoot<State_PopUp>(variant);
            popUp.Return();
        }
    }

    private static void ShowNotices(GamePilot game, Tour tour)
    {
        GameServices.ToastManager.AddToast(ToastFactory.InfoToast("Your energy is full again!", "Sprite/icon_energy"));
        tour.Shoot(nameof(Panel_Toast));
        // The toast leaves by itself; without this wait it could still be in the tooltip's shot.
        game.WaitUntil(() => GameServices.UIManager.Get<Panel_Toast>() == null);

        // For this new player the tap brings up a tooltip, which is popped by hand afterwards.
        game.Tap("Events");
        tour.Shoot(nameof(Panel_Tooltip));
        GameServices.UIManager.Pop<Panel_Tooltip>();
    }

    private static void ShowTransition(Tour tour)
    {
        var transition = GameServices.UIManager.Push<Panel_TransitionFX>();
        transition?.TransitionOut(null);
        // The very short settle catches the transition while it is still moving.
        tour.Shoot(nameof(Panel_TransitionFX), settle: 0.13);
        GameServices.UIManager.Pop(transition);
    }
}
