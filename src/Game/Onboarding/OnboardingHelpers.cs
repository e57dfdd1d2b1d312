/*
 * Turns the data of an onboarding step into widget changes and pushed overlay states.
 * HandleOnboardingScreenModifications applies the four parts in turn, and the overlays are given a
 * callback to HandleChain. That method shows the chained step in the same way or, without a chain,
 * completes the step's key. Showing a step does not wait for the player: the flow resumes when an
 * overlay calls back.
 */
using static Zolt.Game.OnboardingManager;

namespace Zolt.Game;

/// <summary>Puts an onboarding step on the screen, and moves on when the player is through with it.</summary>
public static partial class OnboardingHelpers
{
    public static void HandleOnboardingScreenModifications(OnboardingData? step)
    {
        if (step != null)
        {
            HandleUILogic(step);
            HandleInfoDump(step);
            HandleDabbyHand(step);
            HandleHelperBubble(step);
        }
    }

    public static void HandleUILogic(OnboardingData step)
    {
        // A name that matches no widget on screen is skipped. Only Off touches visibility, so
        // Active does not bring back a hidden widget, and Active and Inactive do nothing to a
        // widget that is not a Button.
        foreach (var (name, state) in step.UIStates)
        {
            var widget = FindWidget(name);
            if (state == OnboardingData.eUIState.Off)
            {
                widget?.Active = false;
            }
            else if (widget is Button button)
            {
                button.Interactable = state == OnboardingData.eUIState.Active;
            }
        }
    }

    public static bool HandleInfoDump(OnboardingData step)
    {
        if (step.Info == null)
        {
            return false;
        }

        Overlay(new State_TutorialInfoDump(step.Info, () => HandleChain(step)));
        return true;
    }

    public static bool HandleDabbyHand(OnboardingData step)
    {
        if (step.HighlightTarget.Length == 0)
        {
            return false;
        }

        var (x, y) = (Offset("dabby_hand_x_offset"), Offset("dabby_hand_y_offset"));
        Overlay(new State_DabbyHand(step.HighlightTarget, x, y, () => HandleChain(step)));
        return true;

        // An offset of -1 is read as "not given" and becomes 0; other values, such as 40 or -25,
        // pass through.
        float Offset(string key) => step.GetFloat(key) is var offset and not -1 ? offset : 0;
    }

    /// <summary>Beside a hand, the bubble only closes: it is the hand that moves on.</summary>
    public static void HandleHelperBubble(OnboardingData step)
    {
        if (step.HelperText.Length > 0)
        {
            Overlay(new State_HelperBubble(step.HelperText, step.HighlightTarget.Length > 0 ? null : () => HandleChain(step)));
        }
    }

    /// <summary>
    /// The chain wins over the key, which is completed only when no step is chained. Get returns
    /// null for a chained step that is already complete or still lacks a requirement, and then
    /// nothing more is shown.
    /// </summary>
    public static void HandleChain(OnboardingData step)
    {
        if (step.Chain.Length > 0)
        {
            HandleOnboardingScreenModifications(GameServices.Onboarding.Get(step.Chain));
        }
        else if (step.CompletionKey.Length > 0)
        {
            GameServices.Onboarding.Complete(step.CompletionKey);
        }
    }

    /// <summary>The first widget of that name that is on screen.</summary>
    internal static Widget? FindWidget(string name) => Scene.Root.FindAll<Widget>().FirstOrDefault(widget => widget.Name == name);

    private static void Overlay(State state) => GameServices.GameStateManager.Push(state, IStateMachine.ePushType.Pause);
}
