using static Zolt.Game.BottomButtonBar;

namespace Zolt.Game;

/// <summary>
/// The main menu's Customise screen. It hosts the skin and emoji collections, which preview on its character.
/// Changes to the emoji set are kept here, and sent once when the screen is left.
/// </summary>
/// <param name="onShowBottomBar">Puts buttons in place of the menu's tabs. Without any, the tabs come back.</param>
public sealed class State_Customisation(Action<List<BottomButtonBar.ButtonData>?> onShowBottomBar)
    : State_UIWithStateMachineWithMesh<Panel_Customisation, Panel_CustomisationSkinsMeshes>
{
    private const float BarButtonWidth = 320;

    private readonly RarityScriptable m_RarityData = GameBooter.Instance.Rarity;
    private readonly PoofData m_Poof = ResourceLibrary.GetPoofs()[0].Data;
    private List<EmojiDefinition> m_EquippedEmojis = new(8);
    private bool m_EmojiChanged;

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnChangeSkin = OnChangeSkinPressed;
        GameServices.GameBackend.OnPlayerDataChanged += OnPlayerDataChanged;
        ShowEquippedSkin();
        TakeEmojiSet();
        m_Panel.WiggleEmojis();
    }

    // The settings can open over a collection, and they take its Back and Equip buttons away with them.
    protected override void OnResume()
    {
        base.OnResume();
        if (CurrentState != null)
        {
            PopChild();
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        GameServices.GameBackend.OnPlayerDataChanged -= OnPlayerDataChanged;
        if (m_EmojiChanged)
        {
            m_EmojiChanged = false;
            SaveEmojiSetAsync([.. m_EquippedEmojis.Select(emoji => emoji.Id)]).Forget();
        }
    }

    /// <summary>The screen has been left by now, so a refusal is told over whatever shows.</summary>
    private static async Task SaveEmojiSetAsync(List<string> ids)
    {
        var request = GameServices.GameBackend.EquipEmojiSetAsync(Mainline.Character.UUID, ids);
        if (!await request.CompletesAsync())
        {
            // Equipping on this screen has one code, whatever is equipped.
            Sorry.Show(Sorry.eOperation.SkinEquip, request.Exception);
        }
    }

    private static BottomButtonBar.ButtonData BarButton(string text, string icon, ButtonBackgrounds.eType background, Action? action) =>
        new(BottomButtonBar.ButtonData.eType.IconAndText, BarButtonWidth, background, icon, text, action);

    // An id that the configuration lacks keeps its slot, so that it is sent back as it came.
    private void TakeEmojiSet()
    {
        var character = Mainline.Character;
        m_EquippedEmojis = [.. character.EmojiSet.Zip(character.EmojiIds, (emoji, id) => emoji ?? new EmojiDefinition { Id = id })];
        UpdateEmojiCells();
    }

    // A set sent from an earlier visit may be answered while the screen is open again: the answer is what the server holds.
    private void OnPlayerDataChanged()
    {
        if (!m_EmojiChanged)
        {
            TakeEmojiSet();
        }
    }

    private void UpdateEmojiCells()
    {
        foreach (var (slot, (cell, emoji)) in m_Panel.EmojiCells.Zip(m_EquippedEmojis).Index())
        {
            cell.Initialise(emoji, m_RarityData.GetPrimaryColour(emoji.Rarity), null);
            cell.SetSelected(false);
            cell.OnPressed = _ => OnChangeEmojiPressed(slot);
            cell.Play(SpritePlayer.Endless);
        }
    }

    private void OnChangeSkinPressed()
    {
        GameServices.Analytics.CustomEvent("button_change_skin");
        PushChild(new State_CustomisationSkins(OnSkinChanged, OnBottomBarChange, PopChild));
    }

    private void OnChangeEmojiPressed(int slot)
    {
        GameServices.Analytics.CustomEvent("button_change_emoji");
        PushChild(new State_CustomisationEmojis(
            slot, m_EquippedEmojis, m_MeshPanel.EmojiParent, OnEmojiPlay, OnBottomBarChange, OnEmojiEquipped, PopChild));
    }

    private void PushChild(State child)
    {
        // There is a way back even from a collection that finds nothing to select.
        OnBottomBarChange(showEquipButton: false, null);
        Push(child, IStateMachine.ePushType.Suspend);
        m_Panel.Hide(immediate: true);
    }

    private void PopChild()
    {
        Pop();
        m_Panel.Show(immediate: true);
        onShowBottomBar(null);
        ShowEquippedSkin();
    }

    /// <summary>On the character and on the button to the skins, which shows that very skin.</summary>
    private void ShowEquippedSkin()
    {
        var skin = Mainline.Character.SkinPresentationAsset();
        m_MeshPanel.LoadCharacter(skin);
        m_Panel.SetSkinIcon(skin?.Icon);
    }

    private void OnBottomBarChange(bool showEquipButton, Action? equipPressed)
    {
        var back = BarButton("Back", "Icon_PictoIcon_Exit_l_Flip", ButtonBackgrounds.eType.Red, PopChild);
        onShowBottomBar(showEquipButton ? [back, BarButton("Equip", "icon_tick", ButtonBackgrounds.eType.Green, equipPressed)] : [back]);
    }

    private void OnSkinChanged(SkinDefinition skin)
    {
        m_MeshPanel.LoadCharacter(skin.PresentationAsset());
        m_MeshPanel.SpawnPoof(m_Poof.PoofParticles);
        m_MeshPanel.PlayChangeSkin();
    }

    private void OnEmojiPlay() => m_MeshPanel.PlayEmoji();

    private void OnEmojiEquipped(List<EmojiDefinition> newList)
    {
        (m_EquippedEmojis, m_EmojiChanged) = (newList, true);
        UpdateEmojiCells();
    }
}
