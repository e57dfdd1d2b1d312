/*
 * Chooses the next start-up step from the recorded privacy answers. AdvanceFlow runs on entry and
 * is also the callback given to both pop-ups, so it reads the answers afresh each time and either
 * asks the next question or leaves for sign-in.
 */
namespace Zolt.Game;

/// <summary>Asks for the terms and the age, each only once per installation, and then moves on to sign-in.</summary>
public sealed class State_TermsAndConditions : State_UIWithStateMachine<Panel_Loading>
{
    public void AdvanceFlow()
    {
        GameServices.Configuration.Get("disable_age_gate", out var ageGateDisabled, false);
        // Terms come first, so disable_age_gate can skip the age question but not this one.
        if (!GameServices.DataPrivacy.HasAcceptedTermsAndConditions())
        {
            m_Panel.ChangeLoadingBar("EntryPoint_Terms");
            Push(new State_TermsPopUp(AdvanceFlow), IStateMachine.ePushType.Pop);
        }
        else if (ageGateDisabled || GameServices.DataPrivacy.HasServedCoppaCompliantAgeGate())
        {
            m_Panel.ChangeLoadingBar("EntryPoint_Finished");
            GameServices.GameStateManager.Push(new State_SignIn(), IStateMachine.ePushType.Pop);
        }
        else
        {
            m_Panel.ChangeLoadingBar("EntryPoint_Age");
            Push(new State_AgePopUp(AdvanceFlow), IStateMachine.ePushType.Pop);
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        AdvanceFlow();
    }
}
