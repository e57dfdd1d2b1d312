namespace Zolt.Game;

/// <summary>Every panel that the game can spawn.</summary>
public static class PanelTemplates
{
    public static void Register()
    {
        Assets.RegisterTemplate(UIManager.TemplateKey, () => new UIManager());
        Assets.RegisterTemplate(UIManager.ResourceLocation + nameof(Panel_Toast), Notices.ToastPanel);
        Assets.RegisterTemplate(UIManager.ResourceLocation + nameof(Panel_Tooltip), Notices.TooltipPanel);
        UIManager.RegisterPanel<Panel_LoadingSpinner>();
        UIManager.RegisterPanel<Panel_PopUp>();
    }
}
