/*
 * Fills the tables from which panels are spawned. The UI manager, toast and tooltip are registered
 * directly with Assets as factories under string keys, and the other panels go by type through
 * UIManager.RegisterPanel. Register has to run before the first of these is asked for, and a new
 * panel needs its own line in it.
 */
namespace Zolt.Game;

/// <summary>Every panel that the game can spawn.</summary>
public static class PanelTemplates
{
    /// <summary>
    /// The list is written out by hand and nothing is discovered by reflection, so a panel class
    /// that is not named here is not registered by this method.
    /// </summary>
    public static void Register()
    {
        // The lambda puts off construction: registering creates no UIManager, and each run of the
        // factory makes a new one.
        Assets.RegisterTemplate(UIManager.TemplateKey, () => new UIManager());
        // Toast and tooltip are built by methods of Notices, so they pass a factory instead of a
        // type. The key is the resource location followed by the class name, and nameof keeps it
        // in step when the class is renamed.
        Assets.RegisterTemplate(UIManager.ResourceLocation + nameof(Panel_Toast), Notices.ToastPanel);
        Assets.RegisterTemplate(UIManager.ResourceLocation + nameof(Panel_Tooltip), Notices.TooltipPanel);
        UIManager.RegisterPanel<Panel_Loading>();
        UIManager.RegisterPanel<Panel_InternetRequired>();
        UIManager.RegisterPanel<Panel_ConnectionLost>();
        UIManager.RegisterPanel<Panel_TermsPopUp>();
        UIManager.RegisterPanel<Panel_AgePopUp>();
        UIManager.RegisterPanel<Panel_RatingPopUp>();
        UIManager.RegisterPanel<Panel_LanguagePopUp>();
        UIManager.RegisterPanel<Panel_TransitionFX>();
        UIManager.RegisterPanel<Panel_FindingPlayers>();
        UIManager.RegisterPanel<Panel_RaceTutorial>();
        UIManager.RegisterPanel<Panel_RaceIntro>();
        UIManager.RegisterPanel<Panel_Race>();
        UIManager.RegisterPanel<Panel_PlayerResults>();
        UIManager.RegisterPanel<Panel_Result>();
        // A panel and its Meshes counterpart are separate types, so each needs its own
        // registration; adding one does not bring in the other.
        UIManager.RegisterPanel<Panel_ResultMeshes>();
        // The benchmark, debug and test panels are registered on the same terms as the rest, with
        // no condition around them.
        UIManager.RegisterPanel<Panel_BenchmarkSetup>();
        UIManager.RegisterPanel<Panel_BenchmarkResults>();
        UIManager.RegisterPanel<Panel_AdDebugUI>();
        UIManager.RegisterPanel<Panel_GooglePlayGamesTest>();
        UIManager.RegisterPanel<Panel_Rewards>();
        UIManager.RegisterPanel<Panel_RewardsMeshes>();
        UIManager.RegisterPanel<Panel_DailyRewards>();
        UIManager.RegisterPanel<Panel_ExpReward>();
        UIManager.RegisterPanel<Panel_LoadingSpinner>();
        UIManager.RegisterPanel<Panel_PopUp>();
        UIManager.RegisterPanel<Panel_MainMenu>();
        UIManager.RegisterPanel<Panel_FrontEnd>();
        UIManager.RegisterPanel<Panel_FrontEndMeshes>();
        UIManager.RegisterPanel<Panel_Events>();
        UIManager.RegisterPanel<Panel_TutorialInfoDump>();
        UIManager.RegisterPanel<Panel_DabbyHand>();
        UIManager.RegisterPanel<Panel_HelperBubble>();
        UIManager.RegisterPanel<Panel_UISandbox>();
        UIManager.RegisterPanel<Panel_CharacterSelect>();
        UIManager.RegisterPanel<Panel_CharacterSelectMeshes>();
        UIManager.RegisterPanel<Panel_Customisation>();
        UIManager.RegisterPanel<Panel_CustomisationSkinsMeshes>();
        UIManager.RegisterPanel<Panel_CustomisationSkins>();
        UIManager.RegisterPanel<Panel_CustomisationEmojis>();
        UIManager.RegisterPanel<Panel_Settings>();
        UIManager.RegisterPanel<Panel_GearSelection>();
        UIManager.RegisterPanel<Panel_GearSelectionMeshes>();
        UIManager.RegisterPanel<Panel_GearUpgrade>();
        UIManager.RegisterPanel<Panel_GearPopup>();
        UIManager.RegisterPanel<Panel_GearUpgradeReward>();
        UIManager.RegisterPanel<Panel_TrainingMenu>();
        UIManager.RegisterPanel<Panel_Shop>();
        UIManager.RegisterPanel<Panel_ShopPopUp>();
        UIManager.RegisterPanel<Panel_MiniShopPopUp>();
        UIManager.RegisterPanel<Panel_SpinTheWheel>();
        UIManager.RegisterPanel<Panel_Ladder>();
        UIManager.RegisterPanel<Panel_LadderMeshes>();
        UIManager.RegisterPanel<Panel_Particles>();
        UIManager.RegisterPanel<Panel_LadderResult>();
        UIManager.RegisterPanel<Panel_LadderResultMeshes>();
        UIManager.RegisterPanel<Panel_ChallengeResult>();
        UIManager.RegisterPanel<Panel_ChallengeResultMeshes>();
    }
}
