/*
 * Shows onboarding screens by handing their step data straight to OnboardingHelpers, without
 * playing up to them. ShootPages does this for the three registered steps, and a step built on the
 * spot then brings up the bubble and, once that is tapped, the hand.
 */
namespace Zolt.Tours;

/// <summary>The pages of the three tutorials, the pointing hand and the speech bubble.</summary>
public sealed class TutorialChapter : Chapter
{
    public override int Order => 25;

    public override void Play(GamePilot game, Tour tour)
    {
        game.LoadWithOnboardingDone(2);
        game.WaitFor<State_Frontend>();
        ShootPages(OnboardingManager.MainStepVictoryPoint, "points");
        ShootPages(OnboardingManager.MainStepMap, "map");
        // This step has no page to shoot here, so it is completed directly before the training
        // step that follows it.
        GameServices.Onboarding.Complete(OnboardingManager.MainStepSecondRace);
        ShootPages(OnboardingManager.MainStepTraining, "training");

        OnboardingHelpers.HandleOnboardingScreenModifications(new OnboardingManager.OnboardingData("sample")
            .SetHighlightTarget("Play")
            .SetHelperText("Ready for your next race? Press Play to pick your gear."));
        tour.Shoot<State_HelperBubble>(settle: 2);
        game.Tap("Bubble");
        tour.Shoot<State_DabbyHand>();

        void ShootPages(string step, string name)
        {
            OnboardingHelpers.HandleOnboardingScreenModifications(GameServices.Onboarding.Get(step));
            tour.Shoot<State_TutorialInfoDump>(name, settle: 4);
            game.Tap("Continue");
        }
    }
}
