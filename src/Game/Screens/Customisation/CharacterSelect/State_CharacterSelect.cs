/*
 * Walks a player through body, colour and race as a small state machine. The constructor turns the
 * skin ids into combos; OnEnter picks the first one and wires the panel, or goes to the main menu
 * if there are none. ChangeState is the one place where the step changes: for body and colour it
 * slides the cells out and refills them through Offer, and for the race it equips the chosen skin
 * and leaves. Cell presses update m_CurrentBody and m_CurrentSkin, which the refills and the equip
 * request read.
 */
namespace Zolt.Game;

/// <summary>A new player's first choice: a body, then one of its colours. It leads on to the first race.</summary>
public sealed class State_CharacterSelect : State_UIWithMesh<Panel_CharacterSelect, Panel_CharacterSelectMeshes>
{
    private const int MaxChoices = 3;
    private const float FirstSlideDelay = 0.5f;
    private const float SlideOutSeconds = 0.25f;
    private const float SlideInSeconds = 0.35f;

    private readonly List<BodySkinCombos> m_Combos = new(4);
    private eSelectState m_CurrentState;
    private eSelectState m_PreviousState;
    private BodySkinCombos m_CurrentBody;
    private SkinDefinition m_CurrentSkin = new();
    private Sequence? m_Slide;

    /// <param name="skinData">Skin ids: "c_1" is the first body, and "c_1_2" is its second colour.</param>
    public State_CharacterSelect(IReadOnlyDictionary<string, string> skinData)
    {
        GameServices.RenderSettingsManager.RevertToDefault();
        var configuration = GameServices.GameBackend.GameConfiguration();
        var numbers = Enumerable.Range(1, MaxChoices);
        foreach (var key in numbers.Select(number => $"c_{number}"))
        {
            // A number without a skin is passed over, because OfType drops nulls. With only
            // "c_1_1" and "c_1_3" present, the first body gets two colours.
            var colours = numbers.Select(number => SkinAt($"{key}_{number}")).OfType<SkinDefinition>().ToList();
            // A body without colours is left out, which is why ChooseBody can take the first of a
            // combo's skins without a check.
            if (SkinAt(key) is { } body && colours.Count > 0)
            {
                m_Combos.Add(new BodySkinCombos(body, colours));
            }
        }

        SkinDefinition? SkinAt(string key) => skinData.TryGetValue(key, out var id) ? configuration.GetSkinDefinition(id) : null;
    }

    /// <summary>
    /// The numbers matter: the select button moves on by adding 1, and ShowStep passes the value on
    /// as the count of crumbs to light.
    /// </summary>
    public enum eSelectState
    {
        None = 0,
        Body = 1,
        Skin = 2,
        Race = 3,
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (m_Combos.Count == 0)
        {
            GoToMainMenu();
            return;
        }

        // The body must be chosen before the character loads and before the step changes, since
        // both read m_CurrentBody.
        ChooseBody(m_Combos[0]);
        m_Panel.SetSelectButton(OnSelectPressed);
        m_Panel.SetCrumbButtons(OnBodyPressed, OnColourPressed, OnRacePressed);
        m_MeshPanel.LoadCharacter(m_CurrentBody.Body.PresentationAsset());
        ChangeState(eSelectState.Body);
    }

    private static void GoToMainMenu() => GameServices.GameStateManager.Push(new State_MainMenu(), IStateMachine.ePushType.Pop);

    private static void AttemptToLeave()
    {
        // With no first-race step to run, nothing further would hide the spinner that
        // WaitForSkinEquip put up, so it is hidden here.
        if (GameServices.Onboarding.Get([OnboardingManager.MainStepFirstRace]) is not { } step)
        {
            Panel_LoadingSpinner.TryHide();
            GoToMainMenu();
            return;
        }

        GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
        if (step.Deeplink.Length > 0)
        {
            GameServices.Deeplinking.ProcessLink(step.Deeplink, step.ExtraValues);
        }

        // The spinner stays up through the request for the race, which then hides it.
        Deeplinker.HandleBootupDeeplink();
    }

    /// <summary>
    /// Choosing a body also resets the colour to that body's first, so the two fields always belong
    /// together.
    /// </summary>
    private void ChooseBody(BodySkinCombos combo) => (m_CurrentBody, m_CurrentSkin) = (combo, combo.Skins[0]);

    private void ChangeState(eSelectState target)
    {
        // Asking for the present step does nothing, so a second press on the Race crumb neither
        // sends another equip request nor restarts a slide.
        if (target == m_CurrentState)
        {
            return;
        }

        (m_PreviousState, m_CurrentState) = (m_CurrentState, target);
        switch (target)
        {
            // On first entry there is nothing to slide out. The cells are placed one screen to the
            // left, wait there for half a second, are filled and then slide in.
            case eSelectState.Body when m_PreviousState == eSelectState.None:
                ShowStep("Choose your Body", "Select");
                ZoomSkins(to: 0, snap: -1, SetBodySkins, FirstSlideDelay);
                break;
            case eSelectState.Body:
                ShowStep("Choose your Body", "Select");
                ZoomSkins(to: -1, snap: 1, SetBodySkins);
                break;
            case eSelectState.Skin:
                ShowStep("Choose your Colour", "Race!");
                // Coming from Body, the cells leave to the right and return from the left: on a
                // canvas 1000 wide they go to 1000, jump to -1000 and end at 0. Coming back from
                // Race, the direction is reversed.
                var side = m_PreviousState == eSelectState.Body ? 1 : -1;
                ZoomSkins(to: side, snap: -side, SetSkins);
                break;
            case eSelectState.Race:
                ShowStep("", "Race!");
                WaitForSkinEquip().Forget();
                break;
        }
    }

    private void ShowStep(string title, string buttonText)
    {
        m_Panel.SetTitle(title);
        m_Panel.SetButtonText(buttonText);
        m_Panel.HighlightCrumbs((int)m_CurrentState);
    }

    /// <summary>Slides the cells out, refills them off screen and slides them back. Distances are in screen widths.</summary>
    private void ZoomSkins(float to, float snap, Action callback, float postSnapDelay = 0)
    {
        var cells = m_Panel.CellParent;
        var width = GameServices.UIManager.CanvasRect.Size.X;

        // Until they are refilled, the cells hold the choices of the step that was left.
        cells.IgnoresInput = true;
        // Stops a slide still under way, so that two sequences do not move the same cells at once.
        m_Slide?.Kill();
        m_Slide = new Sequence(cells);
        if (to != 0)
        {
            m_Slide.Append(cells.TweenLocalX(width * to, SlideOutSeconds).WithEase(Ease.OutSine));
        }

        // A tween of zero length works as a jump to the other side, placed in the sequence so that
        // it waits for the slide out.
        m_Slide.Append(cells.TweenLocalX(width * snap, 0))
            .AppendInterval(postSnapDelay)
            .AppendCallback(callback)
            .Append(cells.TweenLocalX(0, SlideInSeconds).WithEase(Ease.OutBack));
    }

    private void SetBodySkins() => Offer([.. m_Combos.Select(combo => combo.Body)], m_CurrentBody.Body);

    private void SetSkins() => Offer(m_CurrentBody.Skins, m_CurrentSkin);

    /// <summary>
    /// Runs as the slide's callback, so it reads the choice as it stands at that moment. SetSkins
    /// clears every filled cell's selection, so the chosen one must be marked after it. Only then
    /// do the cells take input again.
    /// </summary>
    private void Offer(List<SkinDefinition> skins, SkinDefinition chosen)
    {
        m_Panel.SetSkins(skins, OnSkinPressed);
        m_Panel.GetSkinCell(chosen.Id)?.SetSelected(true);
        m_Panel.CellParent.IgnoresInput = false;
    }

    private void OnSkinPressed(Cell_Skin cell)
    {
        if (m_CurrentState != eSelectState.Race && !TryChoose(cell))
        {
            return;
        }

        m_MeshPanel.LoadCharacter(cell.SkinDefinition.PresentationAsset());
        m_MeshPanel.SpawnPoof(ResourceLibrary.GetPoofs()[0].Data.PoofParticles);
        m_MeshPanel.PlayChangeSkin();
        cell.SetSelected(true);
    }

    /// <summary>False when the cell is the choice already.</summary>
    private bool TryChoose(Cell_Skin cell)
    {
        var isColour = m_CurrentState == eSelectState.Skin;
        var previous = isColour ? m_CurrentSkin : m_CurrentBody.Body;
        // Cell names are skin ids, set by SetSkins, so this compares ids. Pressing the current
        // choice logs nothing and reloads nothing.
        if (cell.Name == previous.Id)
        {
            return false;
        }

        GameServices.Analytics.CustomEvent(isColour ? "tutorial_character_select_skin" : "tutorial_character_select", "id", cell.Name);
        m_Panel.GetSkinCell(previous.Id)?.SetSelected(false);
        if (isColour)
        {
            m_CurrentSkin = cell.SkinDefinition;
        }
        else
        {
            // First throws when nothing matches, but in the Body step the filled cells carry the
            // ids of the bodies in m_Combos.
            ChooseBody(m_Combos.First(combo => combo.Body.Id == cell.Name));
        }

        return true;
    }

    private void OnBodyPressed() => FollowCrumb(eSelectState.Body);

    private void OnColourPressed() => FollowCrumb(eSelectState.Skin);

    private void OnRacePressed()
    {
        ReportFinalChoice();
        FollowCrumb(eSelectState.Race);
    }

    private void FollowCrumb(eSelectState step)
    {
        // Logged before the step changes, so that "current" is the step being left and "id" the
        // one asked for.
        GameServices.Analytics.CustomEvent("tutorial_button_breadcrumb", "id", step.ToString(), "current", m_CurrentState.ToString());
        ChangeState(step);
    }

    private void OnSelectPressed()
    {
        GameServices.Analytics.CustomEvent("tutorial_button_select", "id", m_CurrentState.ToString());
        if (m_CurrentState == eSelectState.Race)
        {
            ReportFinalChoice();
        }
        else
        {
            ChangeState(m_CurrentState + 1);
        }
    }

    private void ReportFinalChoice() => GameServices.Analytics.CustomEvent("tutorial_final_character_selected", "id", m_CurrentSkin.Id);

    private async Task WaitForSkinEquip()
    {
        // The spinner goes up before the request and comes down here only on failure. On success
        // AttemptToLeave takes charge of it.
        Panel_LoadingSpinner.TryShow();
        var request = GameServices.GameBackend.EquipSkinAsync(Mainline.Character.UUID, m_CurrentSkin.Id);
        var equipped = await request.CompletesAsync();
        // Marked before AttemptToLeave, which asks the same manager for the first-race step.
        GameServices.Onboarding.Complete(OnboardingManager.MainStepCharacterSelect);
        if (equipped)
        {
            AttemptToLeave();
            return;
        }

        Panel_LoadingSpinner.TryHide();
        Sorry.Show(Sorry.eOperation.SkinEquip, request.Exception);
    }

    /// <summary>A body, and the colours that it comes in.</summary>
    public readonly record struct BodySkinCombos(SkinDefinition Body, List<SkinDefinition> Skins);
}
